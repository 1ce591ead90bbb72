/*
 * Adds up frame time while playing and, once a picture has had its share, steps one place forwards
 * or backwards through the list. At either end it wraps round if looping and otherwise pauses on
 * the last picture shown.
 */
namespace Zuno.UI;

/// <summary>Shows a list of pictures one after another on the image beside it.</summary>
public class ZunoSpriteAnimation : Component
{
    public float FPS = 5;
    public List<Picture> SpriteFrames = [];
    public bool IsPlaying;
    public bool Foward = true;
    public bool AutoPlay;
    public bool Loop;
    public bool RequaireNativeSize = true;

    private Image ImageSource = null!;
    private int mCurFrame;
    private float mDelta;

    public int FrameCount => SpriteFrames.Count;

    public void Play() => (IsPlaying, Foward) = (true, true);

    public void PlayReverse() => (IsPlaying, Foward) = (true, false);

    public void Pause() => IsPlaying = false;

    public void Resume() => IsPlaying = true;

    public void Stop()
    {
        GoTo(0);
        Pause();
    }

    public void Rewind()
    {
        GoTo(0);
        Play();
    }

    /// <summary>
    /// Leaves mCurFrame alone, so playback goes on from its own place; an index outside the list
    /// throws.
    /// </summary>
    public void SetSprite(int idx)
    {
        ImageSource.Texture = SpriteFrames[idx];
        if (RequaireNativeSize)
        {
            ImageSource.SetNativeSize();
        }
    }

    protected override void OnCreated() => ImageSource = Node.Require<Image>();

    protected override void OnStarted()
    {
        if (AutoPlay)
        {
            Play();
        }
        else
        {
            Pause();
        }
    }

    protected override void OnFrame()
    {
        if (!IsPlaying || FrameCount == 0)
        {
            return;
        }

        mDelta += Time.Delta;
        // At 5 FPS a picture stays just over 0.2 seconds; an FPS of 0 makes the limit infinite, so
        // the picture stays.
        if (mDelta <= 1 / FPS)
        {
            return;
        }

        mDelta = 0;
        var next = mCurFrame + (Foward ? 1 : -1);
        if (Loop || next >= 0 && next < FrameCount)
        {
            // Adding FrameCount keeps a backward step from going negative: with 8 pictures, -1
            // becomes 7 and 8 becomes 0.
            GoTo((next + FrameCount) % FrameCount);
        }
        else
        {
            Pause();
        }
    }

    private void GoTo(int frame)
    {
        mCurFrame = frame;
        // Keeps Stop and Rewind from indexing an empty list.
        if (frame < FrameCount)
        {
            SetSprite(frame);
        }
    }
}
