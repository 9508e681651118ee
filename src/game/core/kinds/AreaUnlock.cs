namespace com.vorbelt;

/// <summary>The service areas that are bought with cash.</summary>
public enum AreaUnlock
{
    DineIn,
    Takeaway,
    DriveThrough,
}
