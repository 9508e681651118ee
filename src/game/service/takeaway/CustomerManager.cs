/*
 * Hands out customers from the pool and sets how many there may be. GetACustomer lists a customer,
 * RemoveCustomerFromList drops him as soon as he starts to leave, and GiveCustomerBackToPool
 * follows only when he has walked out, so the list can be shorter than the number in the scene.
 * The limit is GameConstants.MAX_CUSTOMERS_COUNT, set at start from the saved upgrade level and
 * then changed by the two buttons.
 */
namespace Crustworks.Service;

/// <summary>Brings walk-in customers out of their pool, and knows which of them have yet to be served.</summary>
public sealed class CustomerManager : Singleton<CustomerManager>
{
    private readonly List<Customer> _customers = [];

    public required Template<Customer> _customerTemplate { get; init; }

    /// <summary>Where customers appear, and where they finally disappear.</summary>
    public required SceneObject _customerSpawnPoint { get; init; }

    public required SceneObject _leavingIntermediatePoint { get; init; }

    public required Button _customerCountIncreaseButton { get; init; }

    public required Button _customerCountDecreaseButton { get; init; }

    public required Label _customerCountText { get; init; }

    public static int CountAtSavedLevel => JsonDataHandler.Instance.GetCustomerFrequencyUpgrades().Values[SaveData.Instance.CustomerFrequencyUpgradeLevel];

    public Customer GetACustomer()
    {
        var customer = _customerTemplate.Take(GetCustomerSpawnPoint(), Quaternion.Identity);
        _customers.Add(customer);
        return customer;
    }

    public void GiveCustomerBackToPool(Customer customer) => customer.Object.ReturnToPool();

    public void RemoveCustomerFromList(Customer customer) => _customers.Remove(customer);

    public Vector3 GetCustomerSpawnPoint() => _customerSpawnPoint.Position;

    public Vector3 GetLeavingIntermediatePoint() => _leavingIntermediatePoint.Position;

    public int GetCustomersCount() => _customers.Count;

    protected override void OnStarted()
    {
        _customerCountIncreaseButton.Clicked += () => ChangeCustomerCount(1);
        _customerCountDecreaseButton.Clicked += () => ChangeCustomerCount(-1);
        GameConstants.MAX_CUSTOMERS_COUNT = CountAtSavedLevel;
        _customerCountText.Text = $"{GameConstants.MAX_CUSTOMERS_COUNT}";
    }

    private void ChangeCustomerCount(int count)
    {
        // A change that would bring the count to 0 or less is skipped: at 1, a step of -1 leaves
        // 1, while +1 gives 2. Only the running value moves, not the saved level, so the next
        // start goes back to the saved one.
        if (GameConstants.MAX_CUSTOMERS_COUNT + count > 0)
        {
            GameConstants.MAX_CUSTOMERS_COUNT += count;
        }

        _customerCountText.Text = $"{GameConstants.MAX_CUSTOMERS_COUNT}";

        // The tuning panel can be opened before the counter is bought, when nobody could serve them.
        if (SaveData.Instance.IsTakeawayUnlocked)
        {
            TakeawayPoint.Instance.SpawnCustomersToFillCustomersCapacity();
        }
    }
}
