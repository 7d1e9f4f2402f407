/*
 * Maps the public routes whose answers come from the title settings or from files built into the
 * assembly. MapTitle looks up the one TitleFile at startup, but the handlers ask it for Current on
 * each request, so an edited link or news item shows without a restart. The store lookup answers
 * with the address of the developer page that is mapped here too.
 */
using Checkers.Protocol;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;
using Microsoft.Extensions.DependencyInjection;

namespace Checkers.Backend;

/// <summary>What is the same for every player: the news, the house advert's picture, and the pages that the game's links open.</summary>
internal static class TitleEndpoints
{
    private const string DeveloperPath = ServerPaths.StoreApps + "developer";

    public static void MapTitle(this IEndpointRouteBuilder routes)
    {
        var title = routes.ServiceProvider.GetRequiredService<TitleFile>();
        routes.Map(Operations.GetNews, (_, _) => Task.FromResult(title.Current.News));
        routes.MapGet(ServerPaths.HouseAdvertPicture, context =>
            Results.Bytes(Resources.ReadBytes("house-advert.png"), "image/png").ExecuteAsync(context));
        routes.MapGet(ServerPaths.StoreLookup, LookUpAsync);

        // The name given to Page is both the key in the operator's Links and the name of the
        // built-in HTML file to fall back on.
        routes.MapGet(ServerPaths.Terms, Page(title, "terms"));
        routes.MapGet(ServerPaths.Social, Page(title, "social"));
        routes.MapGet(ServerPaths.StoreDetails, Page(title, "store"));
        routes.MapGet(ServerPaths.StoreApps + "dev", Page(title, "developer"));
        routes.MapGet(DeveloperPath, Page(title, "developer"));
    }

    /// <summary>Serves our own plain page, unless the operator has given the link an address; the query goes along.</summary>
    private static RequestDelegate Page(TitleFile title, string name) => context =>
    {
        // A missing or relative link fails to parse and gives the built-in page. The request's
        // query is added only to a link without its own: /a asked with ?id=5 leads to /a?id=5, but
        // /a?x=1 stays as it is.
        var result = Uri.TryCreate(title.Current.Links.GetValueOrDefault(name), UriKind.Absolute, out var link)
            ? Results.Redirect(link.Query == "" ? new Uri(link, context.Request.QueryString.Value).AbsoluteUri : link.AbsoluteUri)
            : Results.Content(Resources.ReadText("page.html").Replace("<!-- content -->", Resources.ReadText($"{name}.html")), "text/html");
        return result.ExecuteAsync(context);
    };

    private static Task LookUpAsync(HttpContext context)
    {
        // Built from the request's own scheme and host, since the answer needs an absolute
        // address.
        var artistViewUrl = $"{context.Request.Scheme}://{context.Request.Headers.Host}/{DeveloperPath}";
        return context.Response.WriteAsJsonAsync(new { results = new[] { new { artistViewUrl } } });
    }
}
