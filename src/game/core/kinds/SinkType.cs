namespace com.vorbelt;

/// <summary>What cash was spent on, for analytics.</summary>
public enum SinkType
{
    Upgrades,
    Unlocks,
}
