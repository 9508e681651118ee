namespace Crustworks.Core;

/// <summary>The wallet and its counter. The preference is the only copy of the balance.</summary>
public sealed partial class PlayerEconomySystem : Singleton<PlayerEconomySystem>, IFrameUpdate, IQuitListener
{
    public const string CashKey = "Cash";

    private const float ShakeSeconds = 1;
    private const float ShakeStrength = 20;
    private const float CountingSeconds = 0.25f;

    private readonly List<(double DueAt, int Amount)> _delayed = [];

    /// <summary>Raised after every change of the balance.</summary>
    public static event Action? ValueChange;

    public required Label _cashText { get; init; }

    public override void Init()
    {
        base.Init();
        if (InstanceNotSelf)
        {
            return;
        }

        MakeIcons();
        int variant = GameConstants.ECONOMY_INDEX is 1 or 2 ? GameConstants.ECONOMY_INDEX : 0;
        OutsideServices.Current.GameAnalytics.SetCustomDimension(1, $"economyvariant_{variant}");

        // A stored balance that is too large for an int, or has a fraction, would otherwise read as none at all. One below 0
        // was never earned, since nothing spends more than there is.
        if (Preferences.GetFloat(CashKey, -1) is >= 0 and var stored)
        {
            Preferences.Set(CashKey, CashMath.Whole(stored));
        }
        else if (Preferences.GetInt(CashKey) < 0 || Preferences.GetFloat(CashKey) < 0)
        {
            Preferences.Set(CashKey, 0);
        }
    }

    public int GetCurrentCash() => Preferences.GetInt(CashKey, JsonDataHandler.Instance.GetStartingCash());

    public bool IsTransactionPossible(int price) => GetCurrentCash() >= price;

    /// <summary>Pays a price if the balance allows it, and otherwise shows that it doesn't.</summary>
    public bool TrySpend(int price)
    {
        if (!IsTransactionPossible(price))
        {
            PunchNoCashAnimation();
            return false;
        }

        SubtractCash(price);
        return true;
    }

    public void SubtractCash(int amount) => SetCash(CashMath.Whole((double)GetCurrentCash() - amount));

    public void AddCashStatic(int amount) => SetCash(CashMath.Add(GetCurrentCash(), amount));

    /// <summary>Adds after a delay, which counts in whole milliseconds.</summary>
    public void AddCash(int amount, float delay) => _delayed.Add((Clock.Now + (int)(delay * 1000) / 1000.0, amount));

    public void PunchNoCashAnimation()
    {
        PunchCashAnimation();
        _cashText.Colour = Colour.Red;
        _cashText.TintTo(Colour.White, ShakeSeconds);
    }

    public void PunchCashAnimation()
    {
        _cashText.CompleteTweens();
        _cashText.Shake(Vector3.UnitX * ShakeStrength, ShakeSeconds);
    }

    /// <summary>Counts the shown figure from one amount to another, then shows the real balance.</summary>
    public void AnimateCashValue(int start, int end) => Run(Count(start, end));

    public void RateUS() => BrevantSdkManagerBase.Instance?.ShowRateUs();

    public void FrameUpdate() => PayDelayed(Clock.Now);

    /// <summary>What is still on its way to the wallet was earned, so it lands before the last write.</summary>
    public void OnQuit()
    {
        LandFlights();
        PayDelayed(double.PositiveInfinity);
    }

    protected override void OnEnabled() => Show(GetCurrentCash());

    private void PayDelayed(double now)
    {
        for (int i = 0; i < _delayed.Count; i++)
        {
            var (dueAt, amount) = _delayed[i];
            if (dueAt <= now)
            {
                _delayed.RemoveAt(i--);
                AddCashStatic(amount);
            }
        }
    }

    private void SetCash(int balance)
    {
        Preferences.Set(CashKey, balance);
        Show(balance);
        ValueChange?.Invoke();
    }

    private void Show(int amount) => _cashText.Text = "$" + CurrencyParser.FormatCashAmount(amount);

    private Steps Count(int start, int end)
    {
        for (float elapsed = 0; elapsed < CountingSeconds; elapsed += Clock.Delta)
        {
            Show(CashMath.Whole(double.Lerp(start, end, elapsed / CountingSeconds)));
            yield return Wait.Frame;
        }

        Show(GetCurrentCash());
    }
}
