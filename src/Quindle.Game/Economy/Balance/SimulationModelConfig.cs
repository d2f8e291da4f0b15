/*
 * Supplies the factors and exponents with which IdleBalanceEngine estimates flight distance and
 * run duration; the initial values serve as its built-in model when there is no configuration.
 */
namespace Quindle.Game.Economy.Balance;

/// <summary>The numbers for estimating a run without playing it.</summary>
public sealed class SimulationModelConfig
{
    public float baseFlightDistance = 50f;
    public float launchPowerExponent = 1.5f;
    public float liftStrengthExponent = 0.8f;
    public float glideEfficiencyExponent = 0.5f;
    public float baseRunDurationSeconds = 15f;
    public float distanceDurationFactor = 0.02f;
    public float collectiblesPerRun = 5f;
    public float collectibleDistanceScaling = 0.01f;
    public float menuTimeBetweenRunsSeconds = 3f;
}
