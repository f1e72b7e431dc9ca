using System.Numerics;
using Plattery.Core;
using Plattery.Engine;

namespace Plattery.Level;

/// <summary>How a customer walks in and out and shows its mood: the walk, the idle and the angry animation.</summary>
internal readonly struct CustomerMoves(PlayerController customer)
{
    /// <summary>Closer than this to the order place, in world units, the customer has arrived.</summary>
    private const float ArrivalDistance = 0.096f;

    /// <summary>Below this share of patience left the customer is angry; above it, and before the bar is full, idle.</summary>
    private const float AngryBelow = 0.25f;

    private Animator? Body => customer.BodyAnimator;

    public void Play(string state) => Body?.Play(state);

    /// <summary>Moves toward the order place; false once the customer is there.</summary>
    public bool WalkIn()
    {
        if (customer._target is not { } place) return false;
        var to = place.GameObject.Position;
        var here = customer.GameObject.Position;
        float distance = Vector3.Distance(here, to);
        if (distance <= ArrivalDistance) return false;
        float step = Math.Min(distance, Time.DeltaTime * GameConstant.CUSTOMER_SPEED);
        customer.GameObject.Position = here + (to - here) / distance * step;
        return true;
    }

    /// <summary>Walks off to the right.</summary>
    public void WalkOut()
    {
        if (Body is not null && !Body.IsPlaying("Moving")) Body.Play("Moving");
        customer.GameObject.Position += new Vector3(Time.DeltaTime * GameConstant.CUSTOMER_SPEED, 0, 0);
    }

    /// <summary>Idle while patience lasts, angry near its end; true the first time the customer turns angry.</summary>
    public bool ShowMood(CountTimeOrder? bar)
    {
        if (Body is null || bar is null) return false;
        float fill = bar.imageFillAmount;
        if (fill > AngryBelow && fill < 1f && !Body.IsPlaying("Idle")) Body.Play("Idle");
        if (fill <= 0f || fill >= AngryBelow || customer.isOrderDone) return false;
        if (!Body.IsPlaying("Angry")) Body.Play("Angry");
        return true;
    }
}
