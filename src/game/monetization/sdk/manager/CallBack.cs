namespace BrevantSDK;

/// <summary>How every advertisement and store result comes back.</summary>
public delegate void CallBack();
