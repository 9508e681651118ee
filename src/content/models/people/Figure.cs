namespace Crustworks.Content.Models;

/// <summary>A person in the scene, 1.5 tall, standing on its object's origin and facing its forward direction.</summary>
/// <param name="Animator">On the figure's own object, so switching that object switches the look.</param>
/// <param name="StackPoint">On the outstretched hands: where a carried pile starts.</param>
public sealed record Figure(Animator Animator, SceneObject StackPoint)
{
    public SceneObject Object => Animator.Object;
}
