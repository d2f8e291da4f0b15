/*
 * Draws each purchase as a coloured mark on a strip that spans the simulated time so far, with a
 * legend beneath. ColorOf serves both, so marks and legend agree.
 */
using static Quindle.Game.Designer.IdleProgressionSimulator;

namespace Quindle.Game.Designer;

public sealed partial class IdleSimulationOverlay
{
    /// <summary>
    /// Equals the first two padding numbers of boxStyle and sectionStyle together: 12 + 12 + 8 + 8.
    /// </summary>
    private const float StripInset = 40f;
    private const float StripHeight = 30f;
    private const float MarkWidth = 2f;
    private const float SwatchCellWidth = 14f;
    private const float SwatchSide = 8f;
    private const float LegendNameWidth = 85f;

    private static readonly Color StripColor = new(0.1f, 0.1f, 0.15f);

    /// <summary>
    /// A name without a case here turns white; a new upgrade also needs a place in DrawLegend's
    /// list.
    /// </summary>
    private static Color ColorOf(string upgradeName) => upgradeName switch
    {
        LaunchPowerName => new Color(0.3f, 0.7f, 1f),
        CharacterName => new Color(0.4f, 1f, 0.5f),
        CoinValueName => new Color(1f, 0.8f, 0.2f),
        _ => Color.White,
    };

    private void DrawTimeline(IReadOnlyList<UpgradeMoment> moments, float totalSeconds)
    {
        // Guards the division below.
        if (totalSeconds <= 0f)
            return;

        Rect strip = gui.Take(StripHeight, panelWidth - StripInset);
        gui.Fill(strip, StripColor);
        foreach (UpgradeMoment moment in moments)
        {
            // On a strip 340 wide, a purchase at 150 s of 600 s lands 85 from the left. Marks
            // drift left as the total grows.
            float middle = strip.X + strip.Width * (moment.simulatedTime / totalSeconds);
            gui.Fill(strip with { X = middle - MarkWidth / 2f, Width = MarkWidth }, ColorOf(moment.upgradeName));
        }

        DrawLegend();
    }

    private void DrawLegend()
    {
        gui.BeginRow(labelStyle);
        foreach (string name in (string[])[LaunchPowerName, CharacterName, CoinValueName])
        {
            Rect cell = gui.Take(SwatchSide, SwatchCellWidth);
            // Measured from the cell's centre, so the swatch stays in the middle whatever the
            // row's height.
            gui.Fill(new Rect(cell.X, cell.Center.Y - SwatchSide / 2f, SwatchSide, SwatchSide), ColorOf(name));
            gui.Label(name, legendStyle, LegendNameWidth);
        }

        gui.EndRow();
    }
}
