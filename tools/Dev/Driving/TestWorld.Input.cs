namespace Dev;

// What a player's hands can do. Each action plays the frames it takes.
public partial class TestWorld
{
    /// <summary>About as long as a quick finger keeps a key down.</summary>
    private const int TapFrames = 4;

    public void Press(params Key[] keys) => SetKeys(keys, isDown: true);

    public void Release(params Key[] keys) => SetKeys(keys, isDown: false);

    public void Tap(Key key) => Hold(key, TapFrames * Clock.FixedFrame);

    public void Hold(Key key, float seconds) => Hold([key], seconds);

    public void Hold(Key[] keys, float seconds)
    {
        Press(keys);
        Wait(MathF.Max(0, seconds - Clock.FixedFrame));
        Release(keys);
    }

    /// <summary>Moves the free cursor to a pixel, counted from the bottom left.</summary>
    public void PointAt(Vector2 pixel)
    {
        InputDevices.Current.MovePointerTo(pixel);
        RunFrames();
    }

    public void ClickAt(Vector2 pixel) =>
        WithFreeCursor(() =>
        {
            PointAt(pixel);
            Tap(Key.MouseLeft);
        });

    /// <summary>Moves the captured mouse evenly by some pixels, with y up.</summary>
    public void MoveMouse(Vector2 pixels, int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            InputDevices.Current.MoveMouseBy(pixels / frames);
            RunFrames();
        }
    }

    public void Scroll(float notches)
    {
        InputDevices.Current.Scroll(notches);
        RunFrames();
    }

    public void Type(string text)
    {
        InputDevices.Current.Type(text);
        RunFrames();
    }

    /// <summary>If the mouse is captured, holds Alt meanwhile as a player would.</summary>
    private void WithFreeCursor(Action act)
    {
        var isCaptured = Mouse.IsCaptured;
        if (isCaptured)
            Press(Key.Alt);
        act();
        if (isCaptured)
            Release(Key.Alt);
    }

    private void SetKeys(Key[] keys, bool isDown)
    {
        foreach (var key in keys)
            InputDevices.Current.SetKey(key, isDown);
        RunFrames();
    }
}
