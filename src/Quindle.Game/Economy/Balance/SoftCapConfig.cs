namespace Quindle.Game.Economy.Balance;

/// <summary>Shrinks the part of an amount that lies over a threshold.</summary>
public sealed class SoftCapConfig
{
    public string targetResourceId = "";
    public double threshold;
    public float strength;

    /// <summary>"logarithmic", "asymptotic" or "linear".</summary>
    public string capType = "";
}
