namespace Crustworks.Interface;

/// <summary>Something that a <see cref="RandomShineAnimator"/> may pick to catch the player's eye.</summary>
public interface ShineAnimator
{
    bool CanShine();

    void Shine();
}
