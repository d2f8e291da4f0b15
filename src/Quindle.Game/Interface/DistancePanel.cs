using Quindle.Engine.Interface;

namespace Quindle.Game.Interface;

/// <summary>The progress bar of a flight, with a marker at the best progress on this map.</summary>
public sealed class DistancePanel : Component
{
    public const string BEST_PERCENTAGE_KEY = "DistancePanel_BestPercentage";

    public Label? percentageText;
    public Slider? slider;
    public Element? bestPositionMarker;
    public float markerDisplayMinPercent = 5f;
    public float markerDisplayMaxPercent = 95f;

    private float bestPercentage;

    /// <param name="value">Percent of the map's length. One that isn't finite counts as 0.</param>
    public void setProgressPercentage(float value)
    {
        value = float.IsFinite(value) ? value : 0f;
        ShowProgress(value);
        if (value > bestPercentage)
            StoreBest(value);
        UpdateBestMarker();
    }

    public void ResetBestProgressAndUi()
    {
        StoreBest(0f);
        ShowProgress(0f);
        UpdateBestMarker();
    }

    public void UpdateBestMarker()
    {
        if (bestPositionMarker is not { } marker || slider?.Handle is not { } handle)
            return;

        marker.Owner.Active = bestPercentage >= markerDisplayMinPercent && bestPercentage <= markerDisplayMaxPercent;
        if (!marker.Owner.Active || handle.Parent is not { } track || marker.Parent is not { } holder)
            return;

        Vector2 onTrack = track.Rect.Min + track.Size * slider.PointAt(Scalar.Clamp01(bestPercentage / 100f));
        marker.Transform.LocalPosition = new Vector3(holder.FromScreen(track.ToScreen(onTrack)), 0f);
    }

    // The layout is always up to date, so the marker is placed at once and is never seen where it last was.
    protected override void OnEnabled()
    {
        bestPercentage = Preferences.GetFloat(BEST_PERCENTAGE_KEY);
        UpdateBestMarker();
    }

    protected override void OnCreate() => bestPercentage = Preferences.GetFloat(BEST_PERCENTAGE_KEY);

    private void ShowProgress(float percent)
    {
        percentageText?.ShowNumber((long)MathF.Floor(percent), "%");
        slider?.Value = percent / 100f;
    }

    private void StoreBest(float percent)
    {
        bestPercentage = percent;
        Preferences.SetFloat(BEST_PERCENTAGE_KEY, percent);
        Preferences.Flush();
    }
}
