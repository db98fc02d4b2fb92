/*
 * Turns wheel notches into a backlog of pixels, which Step pays out in shrinking shares to the
 * TransformGesture under the cursor until less than a pixel is left and Stop completes the drag.
 */
namespace Facetra.Engine;

/// <summary>The mouse wheel as a smooth vertical drag, which ends at rest and is never a tap.</summary>
sealed class WheelDrag
{
    const float ScreenHeightsPerNotch = 0.11f;
    const float SharePerFrame = 0.22f;
    const float RestingPixels = 1f;

    TransformGesture? drag;
    float unitsPerPixel;
    float remaining;

    public void Turn(Vector2 position, float notches)
    {
        if (drag is null && Hit.At(position) is { } hit)
            (drag, unitsPerPixel) = (hit.Find<TransformGesture>(), hit.Camera.ViewSize.Y / Display.Height);
        if (drag is not null) remaining -= notches * ScreenHeightsPerNotch * Display.Height;
    }

    public void Step()
    {
        if (drag is not { IsActiveAndEnabled: true } || MathF.Abs(remaining) < RestingPixels)
        {
            Stop();
            return;
        }

        // A backlog of 100 pixels moves 22, then 17.16 of the remaining 78.
        var pixels = remaining * SharePerFrame;
        remaining -= pixels;
        drag.Change(new(0f, pixels * unitsPerPixel, 0f), 1f);
    }

    public void Stop()
    {
        // The fields are cleared first, so a listener to the completion that stops the wheel again
        // finds no drag.
        var ending = drag;
        (drag, remaining) = (null, 0f);
        ending?.Complete(mayFling: false);
    }
}
