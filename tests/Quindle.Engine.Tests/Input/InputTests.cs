/*
 * Posts a whole swipe before the first tick and reads the primary pointer after each of three, for
 * the mouse and for a finger.
 */
using Quindle.Engine.Input;

namespace Quindle.Engine.Tests.Input;

public sealed class InputTests
{
    [Theory]
    [InlineData(Pointer.MouseId)]
    [InlineData(7)]
    public void A_swipe_inside_one_frame_is_seen_as_a_press_a_drag_and_a_release(int id)
    {
        using var game = new GameRuntime();
        game.Input.Post(PointerAction.Press, new Vector2(10f, 500f), id);
        game.Input.Post(PointerAction.Move, new Vector2(10f, 300f), id);
        game.Input.Post(PointerAction.Release, new Vector2(10f, 100f), id);

        var frames = new List<(bool Pressed, bool Held, bool Released, float Y)>();
        for (int i = 0; i < 3; i++)
        {
            game.Tick(Ticking.Frame);
            Pointer pointer = game.Input.Primary;
            frames.Add((pointer.Pressed, pointer.Held, pointer.Released, pointer.Position.Y));
        }

        // The events are spread over three frames so that no state is skipped. The stop at 300 is
        // not seen: the second frame already has the final 100.
        Assert.Equal([(true, true, false, 500f), (false, true, false, 100f), (false, false, true, 100f)], frames);
    }
}
