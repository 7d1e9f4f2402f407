using Checkers.Backend;

namespace Checkers.Server;

/// <summary>The cluster's one <see cref="CodeSpace"/> for each game version, which is its key.</summary>
/// <remarks>It calls no other grain, so the rooms that tell it of themselves can never wait on it in a circle.</remarks>
public interface ICodeSpaceGrain : IGrainWithStringKey
{
    Task<string?> Reserve();

    Task Mark(string code, bool isHeld);
}

internal sealed class CodeSpaceGrain([PersistentState("codes")] IPersistentState<CodeSpaceState> stored, TimeProvider time)
    : Grain, ICodeSpaceGrain
{
    private CodeSpace Codes => new(stored.State, time);

    public async Task<string?> Reserve()
    {
        var code = Codes.Reserve();
        if (code is not null)
            await stored.WriteStateAsync();
        return code;
    }

    public Task Mark(string code, bool isHeld)
    {
        Codes.Mark(code, isHeld);
        return Codes.IsEmpty ? stored.ClearStateAsync() : stored.WriteStateAsync();
    }
}
