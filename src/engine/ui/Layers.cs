namespace Crustworks.Engine.Ui;

/// <summary>The order in which the interface is drawn, and so the reverse of that in which it is hit.</summary>
public static class Layers
{
    /// <summary>World tags from far to near, then canvases by their order.</summary>
    public static void Sort(List<Element> roots)
    {
        // An insertion sort: stable, free of allocation, and the list is short.
        for (int i = 1; i < roots.Count; i++)
        {
            for (int j = i; j > 0 && Rank(roots[j - 1]) > Rank(roots[j]); j--)
            {
                (roots[j - 1], roots[j]) = (roots[j], roots[j - 1]);
            }
        }

        static float Rank(Element root) => root is Canvas canvas ? canvas.Order : root is WorldTag { IsInFront: true } ? -1 : -10_000 - root.Position.Z;
    }

    /// <summary>Every active canvas and world tag, in drawing order.</summary>
    public static List<Element> Active()
    {
        var roots = new List<Element>();
        Collect(Stage.Root);
        Sort(roots);
        return roots;

        void Collect(SceneObject branch)
        {
            if (!branch.Active)
            {
                return;
            }

            if (branch is Element root)
            {
                roots.Add(root);
                return;
            }

            for (int i = 0; i < branch.Children.Count; i++)
            {
                Collect(branch.Children[i]);
            }
        }
    }

    /// <summary>The topmost element that takes a press at a canvas point, or null for the bare world.</summary>
    public static Element? Hit(Vector2 point)
    {
        var roots = Active();
        for (int i = roots.Count - 1; i >= 0; i--)
        {
            if ((Hit(roots[i], point) ?? (roots[i] is Canvas { CapturesPointer: true } ? roots[i] : null)) is { } hit)
            {
                return hit;
            }
        }

        return null;
    }

    /// <summary>The open panel that is drawn over every other, or null when none is open.</summary>
    public static ModalLayer? TopmostModal()
    {
        var roots = Active();
        for (int i = roots.Count - 1; i >= 0; i--)
        {
            if (TopmostModal(roots[i]) is { } modal)
            {
                return modal;
            }
        }

        return null;
    }

    private static ModalLayer? TopmostModal(SceneObject branch)
    {
        if (!branch.Active)
        {
            return null;
        }

        for (int i = branch.Children.Count - 1; i >= 0; i--)
        {
            if (TopmostModal(branch.Children[i]) is { } modal)
            {
                return modal;
            }
        }

        return branch.Find<ModalLayer>();
    }

    private static Element? Hit(Element element, Vector2 point)
    {
        if (!element.Active || (element.ClipsChildren && !element.Contains(point)))
        {
            return null;
        }

        for (int i = element.Children.Count - 1; i >= 0; i--)
        {
            if (element.Children[i] is Element child && Hit(child, point) is { } hit)
            {
                return hit;
            }
        }

        return (element.BlocksPointer || element.Find<Selectable>() is { IsRunning: true }) && element.Contains(point) ? element : null;
    }
}
