namespace Crustworks.Production;

/// <summary>A boxed pizza. It pays once, as it lands in the storage, and is then carried and served.</summary>
public sealed class FinalDeliverablePizza : Component
{
    public int rewardAmount { get; private set; }

    public void SetReward(int reward) => rewardAmount = reward;

    public void GiveReward()
    {
        EventPrefs.sourceEarnedInInterval = CashMath.Add(EventPrefs.sourceEarnedInInterval, rewardAmount);
        PlayerEconomySystem.Instance.AddCash(rewardAmount, 0);
    }
}
