/*
 * Walks the active scene objects from Stage.Root and sorts what is to be drawn into four lists,
 * which Renderer.Draw refreshes at the start of a frame. The walk carries a shift that places
 * objects between two fixed steps.
 */
namespace Crustworks.Desktop.Drawing;

/// <summary>A model with its place between two fixed steps.</summary>
internal readonly record struct Placed(Model Model, Matrix4x4 ToWorld, Bounds Bounds);

/// <summary>Everything active in the scene this frame, sorted by what draws it.</summary>
internal sealed class SceneView
{
    public List<Placed> Models { get; } = [];

    public List<PointLight> Lights { get; } = [];

    public List<(ParticleEmitter Emitter, Vector3 Shift)> Emitters { get; } = [];

    public List<Element> Layers { get; } = [];

    public void Collect()
    {
        Models.Clear();
        Lights.Clear();
        Emitters.Clear();
        Layers.Clear();
        Collect(Stage.Root, Vector3.Zero, Clock.StepFraction - 1);
    }

    private void Collect(SceneObject branch, Vector3 shift, float stepsBack)
    {
        // Shifts add up down the tree: at stepsBack -0.25, a parent that moved 2 and a child that
        // moved 1 are set back by 0.5 and 0.75.
        shift += branch.StepMotion * stepsBack;
        switch (branch)
        {
            case Element layer:
                Layers.Add(layer);
                // Ends the walk here, so an element's children and emitter are not collected.
                return;
            case PointLight { Intensity: > 0 } light:
                Lights.Add(light);
                break;
            case Model { Material.Colour.Alpha: > 0 } model:
                var toWorld = model.ToWorld;
                toWorld.Translation += shift;
                // A model scaled to zero on an axis is left out, though its children are still
                // visited.
                if (toWorld.GetDeterminant() != 0)
                {
                    Models.Add(new Placed(model, toWorld, model.Mesh.Bounds.Transformed(toWorld)));
                }

                break;
        }

        if (branch.Find<ParticleEmitter>() is { IsPlaying: true } emitter)
        {
            Emitters.Add((emitter, shift));
        }

        for (int i = 0; i < branch.Children.Count; i++)
        {
            if (branch.Children[i] is { Active: true } child)
            {
                Collect(child, shift, stepsBack);
            }
        }
    }
}
