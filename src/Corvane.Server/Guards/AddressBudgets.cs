using System.Net;

namespace Corvane.Server;

/// <summary>The budget of each household that has sockets open or has spent lately, shared by all who are behind its address.</summary>
sealed class AddressBudgets(Func<double> now)
{
    /// <summary>Seconds between sweeps for budgets that nobody holds and that have filled up again.</summary>
    const double SweepInterval = 60;

    readonly Dictionary<IPAddress, AddressBudget> _budgets = [];
    readonly Lock _lock = new();
    double _sweptAt;

    /// <summary>The budget of an address, held until <see cref="Leave"/>.</summary>
    public AddressBudget Join(IPAddress address)
    {
        lock (_lock)
        {
            Sweep();
            var key = Household.Of(address);
            if (!_budgets.TryGetValue(key, out var budget))
                _budgets[key] = budget = new AddressBudget();
            budget.Sockets++;
            return budget;
        }
    }

    public void Leave(IPAddress address)
    {
        lock (_lock)
            _budgets[Household.Of(address)].Sockets--;
    }

    // A full budget that no socket holds is the same as a new one, so forgetting it gives nothing away.
    void Sweep()
    {
        double time = now();
        if (time - _sweptAt < SweepInterval)
            return;
        _sweptAt = time;
        foreach (var (key, budget) in _budgets)
        {
            if (budget.Sockets == 0 && budget.IsFull(time))
                _budgets.Remove(key);
        }
    }
}
