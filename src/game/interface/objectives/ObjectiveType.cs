namespace vorbelt.ObjectiveSystem;

public enum ObjectiveType
{
    Unlock,
    Upgrade,
    Serving,
    Stars,
    Expand,
}

/// <summary>What an <see cref="ObjectiveType.Unlock"/> objective asks for.</summary>
public enum UnlockTypes
{
    Workers,
    Machine,
    Area,
    Table,
}

/// <summary>What an <see cref="ObjectiveType.Upgrade"/> objective asks for.</summary>
public enum UpgradeTypes
{
    Upgraders,
    Table,
}

public enum ObjectiveState
{
    InProgress,
    Completed,
}
