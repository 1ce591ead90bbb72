namespace Zuno.Driver;

/// <summary>Waits for each frame that is due, so that a video lasts its own length however fast the game's frames run.</summary>
internal sealed class AwaitedVideos(IVideoDecoder decoder) : IVideoDecoder
{
    public IVideoStream? Open(VideoRequest request) => decoder.Open(request) is { } video ? new Awaited(video) : null;

    private sealed class Awaited(IVideoStream video) : IVideoStream
    {
        /// <summary>A video that has kept the game waiting for this long is not waited for until it moves again.</summary>
        private const int StallMilliseconds = 30_000;

        private bool isStalled;

        public bool HasEnded => video.HasEnded;

        public bool TryReadFrame(Span<byte> pixels)
        {
            var deadline = Environment.TickCount64 + (isStalled ? 0 : StallMilliseconds);
            while (!video.TryReadFrame(pixels))
            {
                if (video.HasEnded || Environment.TickCount64 >= deadline)
                {
                    isStalled = true;
                    return false;
                }

                Thread.Sleep(1);
            }

            isStalled = false;
            return true;
        }

        public int ReadSound(Span<float> stereo) => video.ReadSound(stereo);

        public void Dispose() => video.Dispose();
    }
}
