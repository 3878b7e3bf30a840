/*
 * Turns SDL events into calls on the stage's input: Handle scales mouse positions to pixels and
 * passes typed text and a few keys on. AfterFrame goes the other way, reading which field has the
 * focus and whether the pointer is over a control, and changes SDL's text entry and cursor to
 * match. It remembers what it last set, so SDL is called only on a change.
 */
namespace Kelvara.Desktop;

/// <summary>Hands the window's mouse and keys to the game, and keeps the cursor and the system's text entry in step with it.</summary>
public sealed unsafe class WindowInput(Stage stage, GameWindow window, IHost host)
{
    readonly SDL_Cursor* hand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);
    TextField? typingInto;
    bool showsHand;

    Input Input => stage.Input;

    public void Handle(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                Input.PointerMove(ToPixels(happened.motion.x, happened.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Input.PointerDown(ToPixels(happened.button.x, happened.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Input.PointerUp(ToPixels(happened.button.x, happened.button.y));
                break;
            // A wheel event with no vertical part is dropped. The position goes first, so that the
            // input knows where the pointer is when the wheel turns.
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL when happened.wheel.y != 0:
                Input.PointerMove(ToPixels(happened.wheel.mouse_x, happened.wheel.mouse_y));
                Input.Wheel(happened.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE:
                Input.PointerLeave();
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN:
                KeyDown(happened.key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                Input.TextInput(happened.text.GetText() ?? "");
                break;
        }
    }

    public void AfterFrame()
    {
        if (showsHand != Input.OverControl)
        {
            showsHand = Input.OverControl;
            SDL_SetCursor(showsHand ? hand : SDL_GetDefaultCursor());
        }

        // Moving straight from one field to another starts typing again with the new field's area,
        // without a stop in between.
        if (typingInto == Input.Focus) return;
        typingInto = Input.Focus;
        if (typingInto is null) SDL_StopTextInput(window.Handle);
        else StartTyping(typingInto);
    }

    void KeyDown(in SDL_KeyboardEvent press)
    {
        bool command = (press.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0;
        switch (press.key)
        {
            // Held down, Escape would race through every open panel.
            case SDL_Keycode.SDLK_ESCAPE when !press.repeat:
                Input.KeyDown(Key.Escape);
                break;
            case SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER:
                Input.KeyDown(Key.Enter);
                break;
            case SDL_Keycode.SDLK_BACKSPACE:
                Input.KeyDown(Key.Backspace);
                break;
            // Paste takes the same path as typed text, and only while a field has the focus.
            // Without Ctrl or the GUI key, V arrives as a text event instead.
            case SDL_Keycode.SDLK_V when command && Input.Focus is not null:
                Input.TextInput(host.Clipboard);
                break;
        }
    }

    /// <summary>Tells the system where the field is, so that an input method shows its candidates beside it.</summary>
    void StartTyping(TextField field)
    {
        var bounds = stage.Screen.BoundsOf(field);
        // SDL wants the area in window coordinates, while the screen answers in pixels, so this
        // undoes what ToPixels below does: at a density of 2, a corner at pixel 300 is given as
        // 150.
        var corner = stage.Screen.ToPixels(new(bounds.Left, bounds.Top)) / window.PixelDensity;
        var size = new Vector2(bounds.Width, bounds.Height) * stage.Screen.PixelScale / window.PixelDensity;
        var area = new SDL_Rect { x = (int)corner.X, y = (int)corner.Y, w = (int)size.X, h = (int)size.Y };
        SDL_SetTextInputArea(window.Handle, &area, 0);
        SDL_StartTextInput(window.Handle);
    }

    Vector2 ToPixels(float x, float y) => new Vector2(x, y) * window.PixelDensity;
}
