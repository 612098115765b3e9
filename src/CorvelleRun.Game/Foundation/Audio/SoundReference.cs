namespace CorvelleRun.Game;

/// <summary>Names a sound. It need not be on a node to be played.</summary>
public abstract class SoundReference : Component
{
    public abstract SoundClip? clip { get; }

    public static implicit operator SoundClip?(SoundReference? reference) => reference?.clip;
}

public sealed class SoundRefSingleClip : SoundReference
{
    [Wired] public SoundClip theClip = null!;

    public override SoundClip clip => theClip;
}

/// <summary>Gives one of its clips at random, anew at each read.</summary>
public sealed class SoundRefMultipleClips : SoundReference
{
    [Wired] public SoundClip[] clips = [];

    public override SoundClip clip => Rng.Cosmetic.Pick(clips);
}

/// <summary>A clip that is loaded by its path below <see cref="AssetManager.BigAssetsFolder"/>.</summary>
public sealed class SoundRefSingleClipResource : SoundReference
{
    [Wired] public string clipPath = "";

    public override SoundClip? clip => AssetManager.Load<SoundClip>(clipPath);
}
