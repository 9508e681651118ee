/*
 * Numbers the effects from 0 in order of declaration; AudioManager indexes its clip list by that
 * number, so reordering shifts the clips.
 */
namespace Crustworks.Core;

/// <summary>The sound effects.</summary>
public enum SFX
{
    Press,
    Ketchup,
    Rolling,
    Topping,
    Oven,
    Upgrade,
    Unlock,
    StarSpawn,
    StarAdd,
    VIPPanel,
    UpgradesPanel,
    CloseButton,
    RemoveAdsScreen,
    Woohoo,
    LevelUp,
    HireMe,
    PizzaPick,
    PizzaDrop,
    TrashPick,
    TrashDrop,
    CarHorn,
    DoorOpen,
    TableUnlock,
    TableUpgrade,
    AreaExpand,
}
