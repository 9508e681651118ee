/*
 * Lists medium-rectangle places, which SDKSettings reads by name from its JSON.
 */
namespace BrevantSDK.Data;

public enum MrecPosition
{
    TopLeft,
    TopCenter,
    TopRight,
    Centered,
    CenterLeft,
    CenterRight,
    BottomLeft,
    BottomCenter,
    BottomRight,
}
