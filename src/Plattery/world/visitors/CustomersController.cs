using System.Numerics;
using Plattery.Engine;
using Plattery.World.Animation;
using Plattery.World.Tables;

namespace Plattery.World.Visitors;

/// <summary>
/// A visitor on the map: it walks its path of waypoints at <see cref="moveSpeed"/> and, at the end, takes a
/// seat at its table. A character that is not a visitor walks its path round and round.
/// </summary>
public sealed class CustomersController : Component
{
    public GameObject[] waypoints = Array.Empty<GameObject>();

    /// <summary>World units per second at zoom 1.</summary>
    public float moveSpeed = 2f;

    public int waypointIndex;
    public bool isVIP;
    public bool isSitting;
    public bool isCustomer = true;
    public Table? Table;

    protected override void Start()
    {
        if (waypoints.Length > 0 && !isSitting) GameObject.LocalPosition = LocalOf(waypoints[Math.Clamp(waypointIndex, 0, waypoints.Length - 1)]);
        if (!isSitting) GetComponent<SkeletonAnimation>()?.SetAnimation(0, VisitorNames.Walk, true);
    }

    protected override void Update()
    {
        if (isSitting || waypoints.Length == 0) return;
        var target = LocalOf(waypoints[waypointIndex]);
        var here = GameObject.LocalPosition;
        float step = moveSpeed * Time.DeltaTime;
        var to = target - here;
        if (to.Length() > step)
        {
            GameObject.LocalPosition = here + Vector3.Normalize(to) * step;
            return;
        }
        GameObject.LocalPosition = target;
        waypointIndex++;
        if (waypointIndex < waypoints.Length) return;
        if (isCustomer)
        {
            isSitting = true;
            Table?.placeSittingCustomer(this);
        }
        else waypointIndex = 0;
    }

    /// <summary>A waypoint's place in this character's parent, so the walk keeps its pace whatever the map's zoom.</summary>
    private Vector3 LocalOf(GameObject waypoint)
    {
        var parent = GameObject.Parent;
        if (parent is null) return waypoint.Position;
        var scale = parent.WorldScale;
        var offset = GameObject.Turn(waypoint.Position - parent.Position, -parent.Rotation);
        return new Vector3(offset.X / scale.X, offset.Y / scale.Y, 0f);
    }
}
