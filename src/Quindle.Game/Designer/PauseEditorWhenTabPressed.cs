using System.Diagnostics;
using Quindle.Engine.Input;

namespace Quindle.Game.Designer;

/// <summary>Breaks into the debugger when Tab is pressed, if one is attached.</summary>
public sealed class PauseEditorWhenTabPressed : Component
{
    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.Tab) && Debugger.IsAttached)
            Debugger.Break();
    }
}
