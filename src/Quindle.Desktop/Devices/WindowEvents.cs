/*
 * Drains SDL's event queue once for each turn of the game loop and hands every event to two
 * switches in turn. The first posts mouse, touch and key input to the runtime, turning positions
 * into pixels measured from the bottom left. The second passes on changes of size, focus and
 * minimising, and keeps two flags that the loop reads to decide whether to play a frame and when
 * to stop.
 */
using Quindle.Engine.Input;
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Quindle.Desktop.Devices;

/// <summary>Tells the game what the mouse, the fingers, the keys and the window have done.</summary>
internal sealed unsafe class WindowEvents(GameWindow window, GameRuntime runtime)
{
    /// <summary>
    /// Once true it stays true. The loop tests it at the top of a turn, so the frame in which it is
    /// set is still played unless the window is minimised.
    /// </summary>
    public bool CloseRequested { get; private set; }
    public bool IsMinimised { get; private set; }

    public void Pump()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            PostInput(next);
            FollowWindow(next.Type);
        }
    }

    private void PostInput(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_MOUSE_MOTION:
                PostMouse(PointerAction.Move, e.motion.x, e.motion.y);
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                PostMouse(e.button.down ? PointerAction.Press : PointerAction.Release, e.button.x, e.button.y);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                runtime.Input.PostWheel(e.wheel.y);
                break;
            case SDL_EVENT_FINGER_DOWN:
                PostFinger(PointerAction.Press, e.tfinger);
                break;
            case SDL_EVENT_FINGER_MOTION:
                PostFinger(PointerAction.Move, e.tfinger);
                break;
            case SDL_EVENT_FINGER_UP:
                PostFinger(PointerAction.Release, e.tfinger);
                break;
            case SDL_EVENT_FINGER_CANCELED:
                PostFinger(PointerAction.Cancel, e.tfinger);
                break;
            // A held key posts once, since repeats are skipped, and a key that KeyOf maps to null
            // posts nothing.
            case SDL_EVENT_KEY_DOWN when !e.key.repeat && KeyOf(e.key.key) is { } key:
                runtime.Input.Post(key);
                break;
        }
    }

    private static Key? KeyOf(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_J => Key.J,
        SDL_Keycode.SDLK_TAB => Key.Tab,
        SDL_Keycode.SDLK_F1 => Key.F1,
        _ => null,
    };

    private void FollowWindow(SDL_EventType change)
    {
        switch (change)
        {
            case SDL_EVENT_QUIT:
                CloseRequested = true;
                break;
            case SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                // PostMouse subtracts from this height, so it must follow the window: at density 2
                // and height 1920, a mouse y of 100 becomes 1720.
                runtime.Screen.Resize((int)window.PixelSize.X, (int)window.PixelSize.Y);
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                runtime.SetFocused(change == SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            // The body flips the flag, so the guards admit only events that change it. A second
            // minimise, or maximising a window that is already showing, would otherwise pause the
            // game wrongly.
            case SDL_EVENT_WINDOW_MINIMIZED when !IsMinimised:
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED when IsMinimised:
                IsMinimised = !IsMinimised;
                runtime.SetPaused(IsMinimised);
                break;
        }
    }

    // The mouse comes in points from the top left corner.
    private void PostMouse(PointerAction action, float x, float y) =>
        runtime.Input.Post(action, new Vector2(x * window.PixelDensity, runtime.Screen.Height - y * window.PixelDensity));

    // A finger comes as a fraction of the window from the top left corner.
    private void PostFinger(PointerAction action, in SDL_TouchFingerEvent finger) => runtime.Input.Post(
        action, new Vector2(finger.x, 1f - finger.y) * runtime.Screen.Size, (int)((ulong)finger.fingerID & int.MaxValue));
}
