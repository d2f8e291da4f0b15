using Quindle.Engine.Interface;

namespace Quindle.Game.Interface;

/// <summary>The speed gauge of a flight.</summary>
public sealed class SpeedPanel : Component
{
    /// <summary>The number flatters on purpose.</summary>
    private const float ShownSpeedFactor = 3f;

    /// <summary>Metres a second.</summary>
    private const float FullGaugeSpeed = 120f;

    public Label? speedText;
    public Image? fillImage;

    public void setSpeed(float value)
    {
        speedText?.ShowNumber((long)MathF.Floor(ShownSpeedFactor * value), "\nm/s");
        fillImage?.FillAmount = value / FullGaugeSpeed;
    }
}
