namespace Crustworks.Core;

public delegate void Callback();

/// <summary>A picture over the whole screen that fades in and out to hide a change behind it.</summary>
public sealed class FadeSystem : Singleton<FadeSystem>
{
    private const float SplashDelay = 0.25f;

    /// <summary>The picture; when none is given, the first one below this object.</summary>
    public Picture _panel { get => field ??= Object.Tree().OfType<Picture>().First(); init; }

    /// <summary>Seconds for each fade.</summary>
    public float _fadeSpeed { get; init; } = 1;

    public override void Init()
    {
        base.Init();
        if (InstanceNotSelf)
        {
            return;
        }

        UI_Utility.SetAlpha(_panel, 0);
    }

    public void Splash() => FadeTo(0).After(SplashDelay).Then(ReleaseTouches);

    public void Fade(SceneObject? TurnOff, SceneObject? TurnOn, float interval) => Fade(
        () =>
        {
            TurnOff?.Active = false;
            TurnOn?.Active = true;
        },
        interval);

    public void Fade(Callback? Action, float interval)
    {
        _panel.BlocksPointer = true;
        new Sequence(_panel).Append(FadeTo(1)).Call(() => Action?.Invoke()).Pause(interval).Append(FadeTo(0)).Then(ReleaseTouches);
    }

    public void FadeIn(Callback? Action)
    {
        _panel.BlocksPointer = true;
        FadeTo(1).Then(() => Action?.Invoke());
    }

    public void FadeOut(Callback? Action) => FadeTo(0).Then(() => Action?.Invoke()).Then(ReleaseTouches);

    private Tween FadeTo(float alpha) => _panel.TintTo(_panel.Colour.WithAlpha(alpha), _fadeSpeed);

    private void ReleaseTouches() => _panel.BlocksPointer = false;
}
