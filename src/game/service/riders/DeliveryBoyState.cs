namespace com.vorbelt;

public enum DeliveryBoyState
{
    /// <summary>Stopped at the delivery point until he is called forward.</summary>
    Waiting,
    Collecting,
    None,
}
