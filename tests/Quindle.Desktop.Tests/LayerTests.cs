using System.Reflection;

namespace Quindle.Desktop.Tests;

public sealed class LayerTests
{
    private static readonly string[] LowestFirst = ["Quindle.Engine", "KivoAnalyticsSDK", "Quindle.Game", "Quindle.Content", "Quindle"];

    [Fact]
    public void No_layer_uses_one_above_it()
    {
        for (int i = 0; i < LowestFirst.Length; i++)
            Assert.Empty(UsedBy(LowestFirst[i]).Intersect(LowestFirst[i..]));
    }

    [Theory]
    [InlineData("Jitter2", "Quindle.Engine")]
    [InlineData("SDL3-CS", "Quindle")]
    [InlineData("Silk.NET.OpenGL", "Quindle")]
    public void Physics_and_devices_stay_behind_one_layer_each(string package, string layer) =>
        Assert.Equal([layer], LowestFirst.Where(name => UsedBy(name).Contains(package)));

    private static IEnumerable<string?> UsedBy(string layer) => Assembly.Load(layer).GetReferencedAssemblies().Select(used => used.Name);
}
