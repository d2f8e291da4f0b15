namespace Quindle.Engine.Scenes;

/// <summary>A component that exists once and survives scene loads. A second copy destroys itself.</summary>
public abstract class Manager<TSelf> : Component where TSelf : Manager<TSelf>
{
    public static TSelf? Instance => PerGame<TSelf>.Value;

    /// <summary>The creation hook of the one that stays.</summary>
    protected virtual void OnInstanceCreated() { }

    protected sealed override void OnCreate()
    {
        if (Instance is not null)
        {
            Enabled = false;
            Owner.Destroy();
            return;
        }

        PerGame<TSelf>.Value = (TSelf)this;
        Owner.SurvivesSceneLoads = true;
        OnInstanceCreated();
    }
}
