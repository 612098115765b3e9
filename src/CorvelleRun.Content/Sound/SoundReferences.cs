namespace CorvelleRun.Content;

public static class SoundReferences
{
    /// <summary>The clip in the form that the scripts take. It needs no node.</summary>
    public static SoundRefSingleClip Reference(this SoundClip clip) => new() { theClip = clip };
}
