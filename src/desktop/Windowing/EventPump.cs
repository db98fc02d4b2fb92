/*
 * Turns SDL's events into the game's input in two stages. Collect drains SDL's queue through Sort,
 * which acts at once on quitting, display and audio changes, file drops and right clicks, and
 * queues Escape, the left button, mouse movement, the wheel and touches on a screen. Deliver then
 * takes a share of that queue for each step and hands it to Post, which turns places in the window
 * into layout positions. Events that Sort has no case for are dropped.
 */
using static SDL.SDL_EventType;

namespace Facetra.Desktop;

/// <summary>Takes the system's events, and hands the player's on to <see cref="Input"/>.</summary>
sealed unsafe class EventPump(Window window, Speaker speaker, Action requestQuit)
{
    /// <summary>No finger has this number.</summary>
    const int MousePointer = 0;

    /// <summary>
    /// In order of arrival. Post relies on what Sort lets in here: a key is Escape going down, and
    /// a button is the left one.
    /// </summary>
    readonly Queue<SDL_Event> waiting = [];

    /// <summary>Ends a <see cref="Wait"/>. Any thread may call this.</summary>
    public static void Wake()
    {
        var nudge = new SDL_Event { type = (uint)SDL_EVENT_USER };
        // SDL copies the event, so a local will do. Sort has no case for it, so it does nothing
        // but end the sleep.
        SDL_PushEvent(&nudge);
    }

    public void Collect()
    {
        SDL_Event happening;
        while (SDL_PollEvent(&happening)) Sort(happening);
    }

    /// <summary>Sleeps until something happens.</summary>
    public void Wait()
    {
        // Given null, SDL leaves the event in its queue, where Collect finds it.
        SDL_WaitEvent(null);
        Collect();
    }

    /// <summary>
    /// Posts one step's share of the input. A slow frame's movement is spread over its steps: all in one, it would fling
    /// several times too hard.
    /// </summary>
    public void Deliver(int stepsLeft)
    {
        // Rounded up, so the last step, with stepsLeft at 1, empties the queue: 7 events over 3
        // steps go as 3, 2 and 2. stepsLeft must be at least 1.
        for (var share = (waiting.Count + stepsLeft - 1) / stepsLeft; share > 0; share--) Post(waiting.Dequeue());
    }

    void Sort(in SDL_Event happening)
    {
        switch (happening.Type)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                requestQuit();
                break;
            case SDL_EVENT_WINDOW_DISPLAY_CHANGED or SDL_EVENT_DISPLAY_CURRENT_MODE_CHANGED:
                window.FollowRefreshRate();
                break;
            case SDL_EVENT_AUDIO_DEVICE_ADDED or SDL_EVENT_AUDIO_DEVICE_REMOVED:
                speaker.Notice(happening.adevice);
                break;
            case SDL_EVENT_DROP_FILE when happening.drop.GetData() is { } path:
                Input.PostFileDrop(path);
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when happening.button.Button == SDLButton.SDL_BUTTON_RIGHT:
                Input.PostSecondaryPress();
                break;
            // Holding the key down repeats the event, but goes back only once.
            case SDL_EVENT_KEY_DOWN when happening.key.key == SDL_Keycode.SDLK_ESCAPE && !happening.key.repeat:
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP
                when happening.button.Button == SDLButton.SDL_BUTTON_LEFT:
            case SDL_EVENT_MOUSE_MOTION or SDL_EVENT_MOUSE_WHEEL:
            case >= SDL_EVENT_FINGER_DOWN and <= SDL_EVENT_FINGER_CANCELED when IsTouchScreen(happening.tfinger.touchID):
                waiting.Enqueue(happening);
                break;
        }
    }

    void Post(in SDL_Event happening)
    {
        switch (happening.Type)
        {
            case SDL_EVENT_KEY_DOWN: Input.PostBack(); break;

            case SDL_EVENT_MOUSE_BUTTON_DOWN: Press(MousePointer, MouseAt(happening.button.x, happening.button.y)); break;
            case SDL_EVENT_MOUSE_MOTION: Input.PostMove(MousePointer, MouseAt(happening.motion.x, happening.motion.y)); break;
            case SDL_EVENT_MOUSE_BUTTON_UP: Input.PostRelease(MousePointer); break;
            case SDL_EVENT_MOUSE_WHEEL: Turn(happening.wheel); break;

            case SDL_EVENT_FINGER_DOWN: Press(PointerOf(happening.tfinger), PositionOf(happening.tfinger)); break;
            case SDL_EVENT_FINGER_MOTION: Input.PostMove(PointerOf(happening.tfinger), PositionOf(happening.tfinger)); break;
            case SDL_EVENT_FINGER_UP: Input.PostRelease(PointerOf(happening.tfinger)); break;
            case SDL_EVENT_FINGER_CANCELED: Input.PostCancel(PointerOf(happening.tfinger)); break;
        }
    }

    /// <summary>A press in the margins would reach what waits off the screen.</summary>
    static void Press(int pointer, Vector2 position)
    {
        // Clamping leaves a point within the screen as it is, edges included, so a difference
        // means a margin. Moves and releases go unchecked, so a drag may leave the screen.
        if (position == OnScreen(position)) Input.PostPress(pointer, position);
    }

    /// <summary>
    /// Unlike a press, a turn in the margins counts, at the nearest edge.
    /// </summary>
    void Turn(in SDL_MouseWheelEvent wheel) => Input.PostWheel(OnScreen(MouseAt(wheel.mouse_x, wheel.mouse_y)), wheel.y);

    /// <summary>
    /// ToLayout wants shares of the window: (200, 100) in a window of 400 by 800 points is (0.5,
    /// 0.125). SDL gives fingers as such shares already.
    /// </summary>
    Vector2 MouseAt(float x, float y) => window.Picture.ToLayout(new Vector2(x, y) / window.SizeInPoints);
    Vector2 PositionOf(in SDL_TouchFingerEvent finger) => window.Picture.ToLayout(new(finger.x, finger.y));

    static Vector2 OnScreen(Vector2 position) => Vector2.Clamp(position, Vector2.Zero, Display.Size);
    static int PointerOf(in SDL_TouchFingerEvent finger) => (int)finger.fingerID;

    /// <summary>A touchpad reports its fingers too, but it moves the mouse.</summary>
    static bool IsTouchScreen(SDL_TouchID device) =>
        SDL_GetTouchDeviceType(device) == SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT;
}
