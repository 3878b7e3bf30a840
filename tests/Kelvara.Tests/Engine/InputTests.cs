namespace Kelvara.Tests;

public sealed class InputTests
{
    readonly BareStage bare = new();
    readonly List<string> heard = [];

    Input Input => bare.Stage.Input;

    Screen Screen => bare.Stage.Screen;

    [Fact]
    public void A_press_goes_to_the_topmost_shown_control_and_clicks_only_if_released_on_it()
    {
        var cover = Button("cover");
        Screen.Root.Add(Button("under"), cover);
        Gesture(0, 0);
        Gesture(0, 300);
        cover.Interactable = false;
        Gesture(0, 0);
        cover.Active = false;
        bare.Run(0.3);
        Gesture(0, 0);
        Assert.Equal(["cover", "under"], heard);
    }

    // The window may not have shown it gone yet, or the player aimed at it as it went: either way the press was meant for it.
    [Fact]
    public void A_press_meant_for_a_box_that_has_just_gone_reaches_nothing_that_it_uncovered()
    {
        var cover = Button("cover");
        cover.OnClick = () =>
        {
            heard.Add("cover");
            cover.Active = false;
        };
        Screen.Root.Add(Button("under"), cover, Button("beside").At(0, 300));
        bare.Run(1);
        Screen.Layout();

        // Hidden by the game, as a line's time runs out: for a quarter of a second, and only where it lay.
        cover.Active = false;
        Gesture(0, 0);
        Gesture(300, 300);
        bare.Run(0.3);
        Gesture(0, 0);

        // Closed by its own click: a second click before the next frame, and one on the same spot a moment later, were
        // meant for it too; a click elsewhere on it after the next frame, or on the spot once the moment is over, was not.
        cover.Active = true;
        bare.Run(0.3);
        Click();
        Click();
        bare.Frame();
        Click(new(2, 2));
        Click(new(60, 0));
        bare.Run(0.3);
        Click();

        // A frame slower than the moment: what came while it was drawn is still taken as meant for the box.
        cover.Active = true;
        bare.Run(0.3);
        Click();
        bare.Frame(0.4);
        Click();
        bare.Frame();
        Click();

        // A dialog that comes up under it as it goes lay under nothing.
        cover.Active = true;
        bare.Run(0.3);
        cover.Active = false;
        Screen.Root.Insert(1, Button("dialog"));
        Click();

        Assert.Equal(["beside", "under", "cover", "under", "under", "cover", "under", "dialog"], heard);
    }

    [Fact]
    public void A_completed_hold_is_no_click()
    {
        Screen.Root.Add(Button("click").Held(() => heard.Add("hold")));
        Gesture(0, 0, seconds: 2);
        Gesture(0, 0, seconds: 0.2);
        Assert.Equal(["hold", "click"], heard);
    }

    [Fact]
    public void A_scroll_drag_cancels_hold_and_click_and_counts_in_interface_units()
    {
        Screen.Resize(1080, 1920);
        var list = new ScrollView(Button("click").Height(2000).Held(() => heard.Add("hold"))).Size(200, 400);
        Screen.Root.Add(list);
        Gesture(0, -300, seconds: 2);
        Assert.Empty(heard);
        Assert.Equal(300, list.Offset, 0.01);
    }

    [Fact]
    public void A_press_is_let_go_when_the_game_is_minimised_or_loses_focus()
    {
        Screen.Root.Add(Button("click").Held(() => heard.Add("hold")));
        foreach (var interrupt in new Action[] { bare.Stage.Pause, () => bare.Stage.SetFocus(false) })
        {
            Input.PointerDown(Screen.ToPixels(Vector2.Zero));
            interrupt();
            bare.Stage.Resume();
            bare.Run(2);
        }
        Assert.Empty(heard);
    }

    [Fact]
    public void Typing_goes_to_the_tapped_field_and_Escape_leaves_it_before_it_goes_back()
    {
        var field = new TextField(TextStyles.Body, "").Size(200, 44);
        Screen.Root.Add(field);
        Input.BackPressed += () => heard.Add("back");
        Input.TextInput("lost");
        Gesture(0, 0);
        Input.TextInput("Ada\n🚀");
        Input.KeyDown(Key.Backspace);
        Input.KeyDown(Key.Escape);
        Assert.Equal("Ada", field.Value);
        Assert.Empty(heard);
        Input.KeyDown(Key.Escape);
        Assert.Equal(["back"], heard);
    }

    Button Button(string name) => new Button(() => heard.Add(name)).Size(200, 100);

    void Click(Vector2 point = default)
    {
        Input.PointerDown(Screen.ToPixels(point));
        Input.PointerUp(Screen.ToPixels(point));
    }

    void Gesture(float fromY, float toY, double seconds = 0.1)
    {
        Input.PointerDown(Screen.ToPixels(new(0, fromY)));
        Input.PointerMove(Screen.ToPixels(new(0, toY)));
        bare.Run(seconds);
        Input.PointerUp(Screen.ToPixels(new(0, toY)));
    }
}
