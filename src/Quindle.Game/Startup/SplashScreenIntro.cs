namespace Quindle.Game.Startup;

/// <summary>Keeps the splash up while the game scene loads behind it.</summary>
public sealed class SplashScreenIntro : Component
{
    protected override void OnCreate() => Owner.SurvivesSceneLoads = true;
}
