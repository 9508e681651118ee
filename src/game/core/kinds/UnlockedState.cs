namespace com.vorbelt;

/// <summary>Whether a hire stays, or serves for a limited time.</summary>
public enum UnlockedState
{
    Permanent,
    Temporary,
}
