/*
 * Posts pointer events at window pixels and checks what buttons, a joystick and a scrolling list
 * make of them. Sizes are in units of half a pixel, so the standard button of 200 reaches 50
 * pixels from its centre. Post and Drag run one frame for each event, and the clicks of buttons
 * made by AddButton add up in one counter.
 */
using Quindle.Engine.Input;
using Quindle.Engine.Interface;

namespace Quindle.Engine.Tests.Interface;

public sealed class ControlTests : InterfaceBench
{
    private int _clicks;

    [Fact]
    public void A_press_and_a_release_in_one_frame_are_one_click()
    {
        AddButton();

        Runtime.Input.Post(PointerAction.Press, Middle);
        Runtime.Input.Post(PointerAction.Release, Middle);
        // Press and release show up in separate frames even when posted together, so one tick
        // would not be enough.
        Runtime.Play(0.1f);

        Assert.Equal(1, _clicks);
    }

    [Theory]
    [InlineData(0f, 30f, PointerAction.Release, 1)]
    [InlineData(0f, 200f, PointerAction.Release, 0)]
    [InlineData(200f, 0f, PointerAction.Release, 0)]
    [InlineData(0f, 0f, PointerAction.Cancel, 0)]
    public void A_click_begins_and_ends_on_the_button(float fromX, float toX, PointerAction end, int clicks)
    {
        AddButton();

        Drag(Middle + new Vector2(fromX, 0f), Middle + new Vector2(toX, 0f), end);

        Assert.Equal(clicks, _clicks);
    }

    [Theory]
    [InlineData("switched off", true)]
    [InlineData("behind a higher layer", true)]
    [InlineData("scaled to nothing", false)]
    public void A_button_out_of_reach_is_not_clicked(string why, bool swallowsTheClick)
    {
        Element holder = Box(0f);
        Button button = AddButton(holder);
        button.Interactable = why != "switched off";
        holder.Transform.LocalScale = why == "scaled to nothing" ? Vector3.Zero : Vector3.One;
        int coverOrder = why == "behind a higher layer" ? 1 : -1;
        // Lies above the button only in the second case. In the last it lets the pointer through,
        // so a button without area must leave nothing under the pointer.
        new SceneObject("Cover").Add(new InterfaceLayer { Order = coverOrder, BlocksPointer = swallowsTheClick });

        Drag(Middle, Middle);

        Assert.Equal((0, swallowsTheClick), (_clicks, Runtime.Interface.IsPointerOver(Runtime.Input.Mouse)));
    }

    [Fact]
    public void The_click_that_hides_a_button_does_not_fall_through_to_the_scene()
    {
        Button button = AddButton();
        button.Clicked += () => button.Owner.Active = false;

        Drag(Middle, Middle);
        // The button is already hidden, but the frame of the click still counts as over the
        // interface. The next tick clears it.
        Assert.True(Runtime.Interface.IsPointerOver(Runtime.Input.Mouse));

        Runtime.Tick(Ticking.Frame);
        Assert.False(Runtime.Interface.IsPointerOver(Runtime.Input.Mouse));
    }

    [Fact]
    public void One_finger_steers_while_another_clicks_and_hiding_the_stick_lets_go_of_it()
    {
        AddButton().Element.Offset = new Vector2(0f, 600f);
        Joystick stick = Box(300f).Owner.Add(new Joystick { Reach = 100f });

        // A reach of 100 units is 50 pixels, so 25 pixels give half deflection. The 400 pixels
        // below are held to length 1.
        Post(PointerAction.Press, Middle + new Vector2(25f, 0f), id: 1);
        Assert.Equal(new Vector2(0.5f, 0f), stick.Axes);

        Post(PointerAction.Move, Middle - new Vector2(0f, 400f), id: 1);
        Post(PointerAction.Press, Middle + new Vector2(0f, 300f), id: 2);
        Post(PointerAction.Release, Middle + new Vector2(0f, 300f), id: 2);
        Assert.Equal((new Vector2(0f, -1f), 1), (stick.Axes, _clicks));

        stick.Owner.Active = false;
        // Finger 1 is still down, but a hidden stick must not take it up again.
        Post(PointerAction.Move, Middle + new Vector2(40f, 0f), id: 1);
        Assert.Equal(Vector2.Zero, stick.Axes);
    }

    [Fact]
    public void A_list_scrolls_by_drag_and_wheel_without_clicking_and_stops_at_its_ends()
    {
        Element window = Box(400f);
        Element content = Add(new Element { Extent = new Vector2(400f, 1400f) }, window);
        content.AnchorMin = content.AnchorMax = content.Pivot = Anchor.Top;
        ScrollView view = window.Owner.Add(new ScrollView { Content = content });
        AddButton(content).Element.Extent = content.Size;

        // 150 pixels below the middle is outside the window, which reaches 100, though the button
        // goes on there. The hidden part must not be clickable.
        Drag(Middle - new Vector2(0f, 150f), Middle - new Vector2(0f, 150f));
        Assert.Equal(0, _clicks);

        Post(PointerAction.Press, Middle);
        Post(PointerAction.Move, Middle + new Vector2(0f, 50f));
        // The content is 1000 units taller than its window. 50 pixels are 100 units, a tenth of
        // the way down from 1, the top.
        Assert.Equal(0.9f, view.VerticalPosition, 0.001f);
        Post(PointerAction.Release, Middle + new Vector2(0f, 50f));
        Assert.Equal(0, _clicks);

        Runtime.Input.PostWheel(50f);
        Runtime.Play(1f);
        Assert.Equal(1f, view.VerticalPosition);

        // A movement this small still counts as a click and not as a drag.
        Drag(Middle, Middle + Vector2.One);
        Assert.Equal(1, _clicks);
    }

    private Button AddButton(Element? parent = null)
    {
        Button button = Box(200f, parent).Owner.Add(new Button());
        button.Clicked += () => _clicks++;
        return button;
    }
}
