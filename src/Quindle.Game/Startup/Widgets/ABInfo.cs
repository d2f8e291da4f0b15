using Quindle.Engine.Interface;
using Quindle.Game.Startup;

namespace kivo_utils;

/// <summary>Writes the version and this device's A/B variant into the label on its object, once the variant is known.</summary>
public sealed class ABInfo : Component
{
    private Routine? _waiting;

    public static string FormatDisplayText(string variant) =>
        $"V{GameRuntime.Current.Options.Version.Replace('.', '_')}_{variant}";

    protected override void OnEnabled()
    {
        if (Owner.Get<Label>() is { } text)
            _waiting = Run(ShowVariant(text));
    }

    protected override void OnDisabled() => _waiting?.Stop();

    private static IEnumerable<Wait> ShowVariant(Label text)
    {
        string? variant;
        while ((variant = loader.INSTANCE?.GetABTestVariant()) is null)
            yield return Wait.Frame;

        text.Text = FormatDisplayText(variant);
    }
}
