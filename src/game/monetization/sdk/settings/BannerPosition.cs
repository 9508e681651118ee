/*
 * Lists banner choices that SDKSettings reads by name, so renaming breaks settings.
 */
namespace BrevantSDK.Data;

public enum BannerPosition
{
    TopLeft,
    TopCenter,
    TopRight,
    BottomLeft,
    BottomCenter,
    BottomRight,
}

public enum BannerColor
{
    White,
    Black,
}
