using SDL;
using static SDL.SDL3;

namespace Zuno.Playthrough;

/// <summary>What the window's system reports when its pointer moves without the script: a motion in the event queue.</summary>
public static unsafe class StrayPointer
{
    /// <summary>In the window's points from the top left.</summary>
    public static void MoveTo(Vector2 point)
    {
        var motion = new SDL_Event();
        motion.motion.type = SDL_EventType.SDL_EVENT_MOUSE_MOTION;
        motion.motion.x = point.X;
        motion.motion.y = point.Y;
        if (!SDL_PushEvent(&motion))
        {
            throw new InvalidOperationException(SDL_GetError());
        }
    }
}
