/*
 * Counts frames and real seconds, and writes a new reading whenever at least half a second has
 * gathered.
 */
namespace Crustworks.Content.Screens;

/// <summary>Frames a second, averaged over the last half second.</summary>
public sealed class FrameRateLabel : Component, IFrameUpdate
{
    private const float SecondsPerReading = 0.5f;

    private readonly Label _label;
    private int _frames;
    private float _seconds;

    public FrameRateLabel()
    {
        var canvas = new Canvas("Frame rate", ServiceScreens.ConsoleOrder);
        canvas.Attach(this);
        _label = canvas.Caption("", Theme.BodyText, 200, Align.Left).At(Anchor.Bottom, 60, Theme.BannerHeight + 65);
    }

    public void FrameUpdate()
    {
        _frames++;
        _seconds += Clock.RealDelta;
        if (_seconds >= SecondsPerReading)
        {
            // Divides by the time that really passed, not by the nominal half second: 31 frames in
            // 0.51 seconds read as 61.
            _label.Text = $"{_frames / _seconds:0} FPS";
            (_frames, _seconds) = (0, 0);
        }
    }
}
