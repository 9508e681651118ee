/*
 * Advances the listed tweens once per Run, in the order they were added, and drops those that have
 * stopped playing.
 */
namespace Crustworks.Engine.Tweens;

internal sealed class TweenPlayer
{
    private readonly List<Tween> _tweens = [];

    public int Count => _tweens.Count;

    public int CountOlderThan(float seconds) => _tweens.Count(tween => tween.Age > seconds);

    public void Add(Tween tween) => _tweens.Add(tween);

    public void Run()
    {
        var time = GameLoop.Current.Time;

        // Tweens made by a callback wait for the next frame.
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            try
            {
                _tweens[i].Advance(time);
            }
            catch (Exception failure)
            {
                // Killing it takes it off its target and lets the sweep below remove it, so it
                // cannot fail again each frame.
                _tweens[i].Kill();
                Log.Exception(failure);
            }
        }

        // Removal waits until the loop is over, so indices stay valid when callbacks kill tweens.
        _tweens.RemoveAll(static tween => !tween.IsPlaying);
    }
}
