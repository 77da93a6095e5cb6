using Orvo;

/// <summary>Sends customers to the open shop, one every three seconds, as long as there are seats for them.</summary>
public sealed class Ai_Manager : Component
{
    public required List<Func<SampleAi>> customers;
    public required SceneObject[] spawnPoints;

    /// <summary>The seats, in the order in which they are taken: chairs before couches.</summary>
    public List<SceneObject> wayPoints = [];
    public required SceneObject ai_Parent;
    public int maxCustomers = 3;

    /// <summary>Everybody who ever came, in order of arrival.</summary>
    public List<SampleAi> currentAi_s = [];
    public GameManager? GM;

    public static Ai_Manager? instance
    {
        get => field.OrNull();
        private set;
    }

    /// <summary>Gives every customer their seat anew, after the order of the seats has changed.</summary>
    public void ReSetupWaypoints()
    {
        foreach (var (turn, customer) in currentAi_s.Index())
        {
            customer.waypoints.Clear();
            customer.waypoints.Add(wayPoints[turn]);
            customer.dis = float.PositiveInfinity;

            // The next place on a couch is too near to walk to, so those who wait there just move up.
            if (turn >= GM?.currentChairs)
                customer.isSitting = false;
        }
    }

    protected override void OnCreated() => instance ??= this;

    protected override void OnStarted() => Run(WaitForHub());

    IEnumerable<Wait> WaitForHub()
    {
        while (!GM.Exists())
        {
            GM = GameManager.instance;
            yield return Data.wait1;
        }
        Run(SpawningAi(null, 0));
    }

    /// <summary>One cycle, which starts the next and hands on the latest customer and the number of their doorstep.</summary>
    IEnumerable<Wait> SpawningAi(SampleAi? _customer, int _index)
    {
        if (GM is { shopOpen: true })
        {
            if (wayPoints.Count == 0)
            {
                yield return Data.wait3;
                GM.UI.shopToggleBTN.IsOn = false;
            }
            if (currentAi_s.Count < Math.Min(wayPoints.Count, maxCustomers))
            {
                _index = Dice.Between(0, spawnPoints.Length - 1);
                _customer = SendCustomer(spawnPoints[_index]);
            }
        }
        yield return Data.wait3;
        Run(SpawningAi(_customer, _index));
    }

    SampleAi SendCustomer(SceneObject doorstep)
    {
        var customer = Dice.Pick(customers)();
        customer.Object.LineUpWith(doorstep);
        customer.Object.SetParent(ai_Parent);
        customer.Object.ShakeScale(1);
        customer.waypoints.Add(wayPoints[currentAi_s.Count]);
        customer.target = doorstep;
        GameManager.Enqueue(currentAi_s, customer);
        return customer;
    }
}
