namespace Crustworks.Engine.Scenes;

public interface IFixedStep
{
    /// <summary>Runs every <see cref="Clock.FixedStep"/> seconds of game time, before the frame's updates.</summary>
    void FixedStep();
}

public interface IFrameUpdate
{
    /// <summary>Runs once a frame, before routines and tweens.</summary>
    void FrameUpdate();
}

public interface IAnimated
{
    /// <summary>Runs once a frame, after tweens, to pose what the rules have decided.</summary>
    void Animate();
}

public interface ILateUpdate
{
    /// <summary>Runs once a frame, after everything else has moved.</summary>
    void LateUpdate();
}

public interface IFocusListener
{
    /// <summary>Runs when the game goes to the background or comes back.</summary>
    void OnFocusChanged(bool hasFocus);
}

public interface IQuitListener
{
    /// <summary>Runs once when the game quits, before the last write to the disk.</summary>
    void OnQuit();
}
