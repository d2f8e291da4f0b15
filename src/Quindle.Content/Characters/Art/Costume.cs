using System.Collections.Concurrent;
using Quindle.Content.Models;

namespace Quindle.Content.Characters.Art;

/// <summary>One rigid part of a character, modelled for an outfit when that is first worn.</summary>
internal sealed class Costume(Func<Outfit, Shape> model)
{
    private readonly ConcurrentDictionary<Outfit, Shape> _made = new();

    public Shape For(Outfit outfit) => _made.GetOrAdd(outfit, worn => model(worn).Finished(Materials.Glossy));
}
