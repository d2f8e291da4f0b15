namespace Quindle.Engine.Platform;

/// <summary>How a request ended.</summary>
/// <param name="Text">The body of the answer, which a refusal may have too.</param>
/// <param name="Error">Why it failed, or null.</param>
public sealed record HttpReply(string Text, string? Error)
{
    public bool Succeeded => Error is null;
}
