/*
 * Polls a list of upgrade rows for as long as the component's routine runs and switches a badge on
 * or off to match. The answer is worked out afresh at each look, so the badge can lag behind a
 * purchase or new cash by up to one interval unless CheckUpgrades is called directly.
 */
namespace Crustworks.Interface;

/// <summary>Shows a badge on the upgrades button while any row can be bought.</summary>
public sealed class UpgradesNotificationsManager : Component
{
    public IReadOnlyList<UpgraderFromUI> _upgraders { get; init; } = [];

    /// <summary>Seconds between looks at the rows.</summary>
    public required float _interval { get; init; }

    public required SceneObject _upgradesNotification { get; init; }

    public void CheckUpgrades() => _upgradesNotification.Active = UpgradesAvailable();

    public bool UpgradesAvailable()
    {
        for (int i = 0; i < _upgraders.Count; i++)
        {
            var row = _upgraders[i];
            // One row that is affordable, still upgradable and not locked settles the answer. An
            // empty list falls through to false, which hides the badge.
            if (PlayerEconomySystem.Instance.IsTransactionPossible(row.GetCurrentPrice()) && row.IsUpgradeAvailable() && !row.IsLocked)
            {
                return true;
            }
        }

        return false;
    }

    protected override void OnStarted() => Run(Poll());

    private Steps Poll()
    {
        while (true)
        {
            CheckUpgrades();
            yield return Wait.Seconds(_interval);
        }
    }
}
