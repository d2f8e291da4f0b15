using System.Reflection;

namespace Quindle.Desktop.Tests;

public sealed class LayerTests
{
    private static readonly string[] LowestFirst = ["Quindle.Engine", "KivoAnalyticsSDK", "Quindle.Game", "Quindle.Content", "Quindle"];

    // A project of ours that is in no layer, such as the test helpers, is as much out of bounds as one above.
    [Fact]
    public void Each_layer_uses_only_the_layers_below_it()
    {
        for (int i = 0; i < LowestFirst.Length; i++)
            Assert.Subset(LowestFirst[..i].ToHashSet(), UsedBy(LowestFirst[i]).Where(IsOurs).ToHashSet());
    }

    [Theory]
    [InlineData("Jitter2", "Quindle.Engine")]
    [InlineData("SDL3-CS", "Quindle")]
    [InlineData("Silk.NET.OpenGL", "Quindle")]
    public void Physics_and_devices_stay_behind_one_layer_each(string package, string layer) =>
        Assert.Equal([layer], LowestFirst.Where(name => UsedBy(name).Contains(package)));

    private static bool IsOurs(string name) => name.StartsWith("Quindle") || name.StartsWith("Kivo");

    private static IEnumerable<string> UsedBy(string layer) =>
        Assembly.Load(layer).GetReferencedAssemblies().Select(used => used.Name).OfType<string>();
}
