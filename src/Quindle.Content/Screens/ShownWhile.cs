namespace Quindle.Content.Screens;

/// <summary>Keeps some objects switched on for exactly as long as something holds.</summary>
internal sealed class ShownWhile(Func<bool> condition, params SceneObject[] shown) : Component
{
    protected override void OnAfterFrame()
    {
        bool holds = condition();
        foreach (SceneObject member in shown)
            member.Active = holds;
    }
}
