namespace Quindle.Engine.Scenes;

/// <summary>The components that get one repeating hook, in the order they started. It may grow while it runs.</summary>
internal sealed class HookList(Hook hook)
{
    private readonly List<Component> _components = [];

    public void Add(Component component)
    {
        if (component.Wants(hook) && component.SetListed(hook, true))
            _components.Add(component);
    }

    public void Run()
    {
        int kept = 0;
        for (int i = 0; i < _components.Count; i++)
        {
            Component component = _components[i];
            if (component.Wants(hook))
                component.Call(hook);

            if (component.Wants(hook))
                _components[kept++] = component;
            else
                component.SetListed(hook, false);
        }

        _components.RemoveRange(kept, _components.Count - kept);
    }
}
