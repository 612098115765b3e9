namespace CorvelleRun.Engine;

// Physics steps and frames do not line up, so a node that a step moved is drawn between where it was and where it is.
public sealed partial class Node
{
    /// <summary>A single write that moves a node further than this is a jump: it is neither drawn in between nor swept for triggers.</summary>
    public const float TeleportDistance = 20;

    Vector3 positionBeforeStep, truePosition;
    Quaternion rotationBeforeStep, trueRotation;
    bool movedInStep;

    /// <summary>Puts the node at a world position without drawing or sweeping it on its way there, however short the way.</summary>
    public void Teleport(Vector3 position)
    {
        var underWay = movedInStep ? localPosition - positionBeforeStep : Vector3.Zero;
        Position = position;
        positionBeforeStep = localPosition - underWay;

        using var colliders = ScratchList<Collider>.Rent();
        CollectBelow(colliders.Items);
        foreach (var collider in colliders.Items) collider.Proxy.SkipSweep();
    }

    internal void EndMotion() => movedInStep = false;

    internal void ShowBetweenSteps(float share)
    {
        (truePosition, trueRotation) = (localPosition, localRotation);
        localPosition = Vector3.Lerp(positionBeforeStep, truePosition, share);
        if (rotationBeforeStep != trueRotation) localRotation = Quaternion.Slerp(rotationBeforeStep, trueRotation, share);
        MarkMoved();
    }

    internal void ShowTruePose()
    {
        (localPosition, localRotation) = (truePosition, trueRotation);
        MarkMoved();
    }

    void ForgetMotion() => (positionBeforeStep, rotationBeforeStep) = (localPosition, localRotation);

    void TrackMotion(Vector3 position, Quaternion rotation)
    {
        if (!ActiveInHierarchy && !movedInStep) return;
        var world = World.Current;
        var offset = position - localPosition;
        if (ActiveInHierarchy && world.Clock.InPhysicsStep && offset.LengthSquared() <= TeleportDistance * TeleportDistance)
        {
            if (movedInStep) return;
            movedInStep = true;
            ForgetMotion();
            world.MovedInStep.Add(this);
        }
        else if (movedInStep)
        {
            // Any other change shows at once, on top of the motion that is still being played out.
            positionBeforeStep += offset;
            if (rotation != localRotation) rotationBeforeStep = rotation;
        }
    }
}
