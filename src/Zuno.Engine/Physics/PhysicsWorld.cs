using System.Runtime.InteropServices;

namespace Zuno.Engine;

/// <summary>Moves the loop's bodies, in the order of their enabling, and finds the solids around them.</summary>
internal sealed class PhysicsWorld
{
    private readonly List<Solid> solids = [];
    private readonly Encounters stepEncounters = new();
    private readonly Encounters frameEncounters = new();

    /// <summary>Before a frame's physics steps, which must see bodies where they really are.</summary>
    public void BeginSteps()
    {
        var bodies = Running<Body>.All;
        for (var index = 0; index < bodies.Count; index++)
        {
            bodies[index].LeaveShownPose();
        }
    }

    public void Step() => MoveBodies(walkers: false, stepEncounters);

    /// <summary>After them: shows bodies between their last two poses, so that they glide at any frame rate.</summary>
    public void EndSteps(float lead)
    {
        var bodies = Running<Body>.All;
        for (var index = 0; index < bodies.Count; index++)
        {
            bodies[index].TakeShownPose(lead);
        }
    }

    /// <summary>Once everything else has moved, and before cameras follow.</summary>
    public void MoveWalkers() => MoveBodies(walkers: true, frameEncounters);

    /// <summary>The solids that may reach into a region, good until the next call.</summary>
    public ReadOnlySpan<Solid> SolidsIn(Bounds region, LayerMask layers, bool includeTriggers, Collider? meeting = null)
    {
        solids.Clear();
        var colliders = Running<Collider>.All;
        for (var index = 0; index < colliders.Count; index++)
        {
            var collider = colliders[index];
            if (layers.Contains(collider.Node.Layer) && (includeTriggers || !collider.IsTrigger)
                && collider.WorldBounds.Overlaps(region) && meeting?.Meets(collider) != false)
            {
                collider.AddSolids(region, solids);
            }
        }

        return CollectionsMarshal.AsSpan(solids);
    }

    private void MoveBodies(bool walkers, Encounters encounters)
    {
        if (Time.Delta <= 0)
        {
            return;
        }

        var bodies = Running<Body>.All;
        for (var index = 0; index < bodies.Count; index++)
        {
            if (bodies[index].IsWalker == walkers)
            {
                bodies[index].Advance(Time.Delta);
                Sense(bodies[index], encounters);
            }
        }

        encounters.Report();
    }

    private void Sense(Body body, Encounters encounters)
    {
        const float ContactGap = 0.01f;
        if (body.Shape is not { IsRunning: true } own)
        {
            return;
        }

        var shape = own.WorldShape;
        foreach (var solid in SolidsIn(shape.Bounds.Grown(ContactGap), own.Touches, includeTriggers: true, own))
        {
            var isTrigger = own.IsTrigger || solid.Collider.IsTrigger;
            if ((isTrigger || !body.IsKinematic) && solid.GapTo(shape).Distance <= (isTrigger ? 0 : ContactGap))
            {
                encounters.Add(own, solid.Collider, isTrigger);
            }
        }
    }
}
