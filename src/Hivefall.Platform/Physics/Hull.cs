/*
 * Solids lists a hull once a collider is added, then calls BeforeStep, steps the world and calls
 * AfterStep. BeforeStep brings the solver body's place, fixtures and velocity up to date, or takes
 * it out of the world when no collider is on. AfterStep hands what the solver made of a moving
 * body to its Deflect.
 */
using nkast.Aether.Physics2D.Dynamics;
using SolverBody = nkast.Aether.Physics2D.Dynamics.Body;

namespace Hivefall.Platform.Physics;

/// <summary>
/// A body's solid colliders, or one without a body, as the solver knows them. It catches up with the game just before
/// each step, so switching things on and off in between costs nothing.
/// </summary>
sealed class Hull(SceneObject anchor, Body? body)
{
    readonly SolverBody solverBody = new() { FixedRotation = true, SleepingAllowed = false };
    readonly List<HullPart> parts = [];

    public Body? Body { get; } = body;
    public bool IsListed { get; set; }

    public void Add(Collider collider)
    {
        // Comes before the duplicate check, because a hull that was dropped from the list must
        // return even when it already has a part for this collider.
        Solids.Add(this);
        foreach (var part in parts)
            if (part.Collider == collider) return;
        parts.Add(new HullPart(collider));
    }

    public void BeforeStep(World world)
    {
        var (anyRunning, anyOn) = (false, false);
        foreach (var part in parts)
        {
            // Running is enough to stay listed: a body that stops detecting collisions turns its
            // colliders off without disabling them, so no new Add would follow when detection
            // resumes.
            anyRunning |= part.Collider.IsRunning && part.Collider.Hull == this;
            anyOn |= Holds(part);
        }

        IsListed = anyRunning;
        if (anyOn) CatchUp(world);
        else solverBody.World?.Remove(solverBody);
    }

    public void AfterStep()
    {
        if (solverBody is { World: not null, BodyType: BodyType.Dynamic })
            Body!.Deflect(solverBody.Position.ToEngine(), solverBody.LinearVelocity.ToEngine());
    }

    bool Holds(HullPart part) => part.Collider.IsOn && part.Collider.Hull == this;

    void CatchUp(World world)
    {
        var position = anchor.Position.ToSolver();
        if (solverBody.World is null)
        {
            solverBody.Position = position;
            world.Add(solverBody);
        }
        else if (solverBody.Position != position)
        {
            solverBody.SetTransformIgnoreContacts(ref position, 0);
        }

        foreach (var part in parts)
        {
            if (Holds(part)) part.Fit(solverBody, anchor.Position);
            else part.Remove();
        }

        // Set before mass and velocity, which the solver ignores on a static body.
        solverBody.BodyType = Body is { IsMoving: true } ? BodyType.Dynamic : BodyType.Static;
        if (Body is not { IsMoving: true }) return;

        if (solverBody.Mass != Body.Mass) solverBody.Mass = Body.Mass;
        solverBody.LinearVelocity = Body.Velocity.ToSolver();
    }
}
