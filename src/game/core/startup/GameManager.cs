/*
 * Sets the loop's target of 60 frames and its vertical sync once, at Init; a duplicate returns
 * before touching either.
 */
namespace Crustworks.Core;

/// <summary>Sets the pace of the frames.</summary>
public sealed class GameManager : Singleton<GameManager>
{
    private const int FramesPerSecond = 60;

    public override void Init()
    {
        base.Init();
        if (InstanceNotSelf)
        {
            return;
        }

        GameLoop.Current.TargetFrameRate = FramesPerSecond;
        GameLoop.Current.VerticalSyncCount = 1;
    }
}
