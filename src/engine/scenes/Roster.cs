namespace Crustworks.Engine.Scenes;

/// <summary>The components that take part in one phase of the frame, in the order they joined. They may join and leave while it runs.</summary>
internal sealed class Roster<T>(Action<T> call)
    where T : class
{
    private readonly List<T?> _members = [];
    private bool _hasGaps;

    public void Enlist(Component component, bool takesPart)
    {
        if (component is not T member)
        {
            return;
        }

        int index = _members.LastIndexOf(member);
        if (takesPart && index < 0)
        {
            _members.Add(member);
        }
        else if (!takesPart && index >= 0)
        {
            _members[index] = null;
            _hasGaps = true;
        }
    }

    public void Run()
    {
        if (_hasGaps)
        {
            _members.RemoveAll(static member => member is null);
            _hasGaps = false;
        }

        for (int i = 0, count = _members.Count; i < count; i++)
        {
            if (_members[i] is { } member)
            {
                Log.Guard(member, call);
            }
        }
    }
}
