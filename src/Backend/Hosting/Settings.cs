using System.ComponentModel.DataAnnotations;
using Microsoft.Extensions.Configuration;

namespace Checkers.Backend;

/// <summary>Reads the operator's settings, so that one out of range stops the start instead of failing every request.</summary>
internal static class Settings
{
    public static T Read<T>(this IConfiguration configuration, string section) where T : class, new()
    {
        var settings = configuration.GetSection(section).Get<T>() ?? new();
        Validator.ValidateObject(settings, new ValidationContext(settings), validateAllProperties: true);
        return settings;
    }
}

/// <summary>Marks a limit, which must be at least 1.</summary>
internal sealed class LimitAttribute() : ValidationAttribute("The setting {0} must be at least 1.")
{
    public override bool IsValid(object? value) => value is >= 1;
}
