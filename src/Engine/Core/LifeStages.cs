namespace Grimhaven.Engine.Core;

/// <summary>
/// The legal moves between life stages, and the one move that enforces them. Stages only go forward, one
/// step at a time, except that destruction may begin from any stage before it.
/// </summary>
public static class LifeStages
{
    /// <summary>Whether a component may go from <paramref name="from"/> to <paramref name="to"/>.</summary>
    public static bool CanMove(ComponentStage from, ComponentStage to) => (from, to) switch
    {
        (ComponentStage.Added, ComponentStage.Awoken) => true,
        (ComponentStage.Awoken, ComponentStage.Started) => true,
        (not ComponentStage.Destroyed, ComponentStage.Destroyed) => true,
        _ => false,
    };

    /// <summary>Whether a scene object may go from <paramref name="from"/> to <paramref name="to"/>.</summary>
    public static bool CanMove(ObjectStage from, ObjectStage to) => (from, to) switch
    {
        (ObjectStage.Constructing, ObjectStage.WakePending) => true,
        (ObjectStage.WakePending, ObjectStage.Live) => true,
        ( < ObjectStage.BeingDestroyed, ObjectStage.BeingDestroyed) => true,
        (ObjectStage.BeingDestroyed, ObjectStage.Destroyed) => true,
        _ => false,
    };

    /// <summary>
    /// Moves <paramref name="stage"/> to <paramref name="next"/>; throws, naming <paramref name="owner"/>,
    /// when the move is not legal from where it is, and leaves the stage as it was.
    /// </summary>
    public static void Move(ref ComponentStage stage, ComponentStage next, object owner)
    {
        if (!CanMove(stage, next)) throw Refused(owner, stage, next);
        stage = next;
    }

    /// <inheritdoc cref="Move(ref ComponentStage, ComponentStage, object)"/>
    public static void Move(ref ObjectStage stage, ObjectStage next, object owner)
    {
        if (!CanMove(stage, next)) throw Refused(owner, stage, next);
        stage = next;
    }

    private static InvalidOperationException Refused<T>(object owner, T from, T to) where T : struct, Enum =>
        new($"{owner} cannot go from {from} to {to}.");
}
