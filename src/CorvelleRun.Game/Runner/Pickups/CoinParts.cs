namespace CorvelleRun.Game;

/// <summary>Spins a pickup while it can be seen. It needs a renderer on its own node.</summary>
public sealed class CoinRotator : Component
{
    /// <summary>Coins in a row start at angles that differ by their place.</summary>
    const float DegreesPerUnit = 1.15f;

    /// <summary>Degrees a second.</summary>
    public Vector3 rotation = new(180, 0, 180);

    [Wired] public Node m_trans = null!;

    Vector3 angles;
    bool isVisible;

    protected override void OnBecameVisible()
    {
        angles = new(0, 0, Node.Position.Z * DegreesPerUnit);
        isVisible = true;
    }

    protected override void OnBecameInvisible() => isVisible = false;

    protected override void OnFrame()
    {
        if (isVisible) m_trans.EulerAngles = angles += rotation * Time.Delta;
    }
}

/// <summary>Lets a sphere grow from nothing each time it is switched on.</summary>
public sealed class MagnetCoinSphereEnlarger : Component
{
    const float GrowingSeconds = 2;

    [Wired] public SphereCollider sphereBox = null!;

    float fullRadius;
    Tween? growth;

    protected override void OnCreated() => fullRadius = sphereBox.Radius;

    protected override void OnEnabled()
    {
        sphereBox.Radius = 0;
        growth?.Cancel();
        growth = Node.TweenValue(0, fullRadius, GrowingSeconds, radius => sphereBox.Radius = radius);
    }
}

/// <summary>Reveals a hidden coin when a magnet comes near, but only while it is too far off to be seen appearing.</summary>
public sealed class MagnetListener : Component
{
    const float NearestToAppear = 200;

    [Wired] public Coin coin = null!;

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Tag == Tags.HiddenCoinActivator && Vector3.Distance(other.Node.Position, Node.Position) > NearestToAppear)
            coin.ShowForMagnet();
    }
}
