using Plattery.Engine;
using Plattery.World.Visitors;

namespace Plattery.World.Tables;

/// <summary>A seat at a map table and whoever sits on it.</summary>
public sealed class SeatController : Component
{
    public bool isOccupied;
    public CustomersController? currentCustomer;
}
