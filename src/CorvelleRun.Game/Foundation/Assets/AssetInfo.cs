namespace CorvelleRun.Game;

/// <summary>An asset known by name alone. Whoever shows it looks it up.</summary>
public class AssetInfo
{
    public string name = "";
}

public sealed class MovieField : AssetInfo;

public sealed class SceneField : AssetInfo;

public sealed class SpriteField : AssetInfo;
