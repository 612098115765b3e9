namespace CorvelleRun.Game;

/// <summary>Dissolves what the yoyo hits, behind a glowing line in the style of the hero's family.</summary>
public sealed class DissolverManager : SceneSingleton<DissolverManager>
{
    [Wired] public Dissolver dissolverTemplate = null!;

    /// <summary>Without one, noise decides what goes first.</summary>
    public Texture? dissolveTexture;

    [Wired] public Texture lineTextureCorvelle = null!, lineTextureUmbrix = null!, lineTextureVixarra = null!;
    public float lineTilingCorvelle = 22, lineTilingUmbrix = 0.17f, lineTilingVixarra = 0.17f;
    public float lineWidth;
    public float dissolveDuration = 1;
    public Ease dissolveEase;

    (Texture? Texture, float Tiling) line;

    public void Dissolve(Node? obstacle)
    {
        if (obstacle.Exists()) dissolverTemplate.Instantiate(Node).Dissolve(obstacle, Prepare, dissolveDuration, dissolveEase);
    }

    protected override void OnStart() => line = Controller.Instance.currentCharacter switch
    {
        MissionHandler.Characters.Vixarra or MissionHandler.Characters.Orlessa => (lineTextureVixarra, lineTilingVixarra),
        MissionHandler.Characters.Umbrix or MissionHandler.Characters.Avelric => (lineTextureUmbrix, lineTilingUmbrix),
        _ => (lineTextureCorvelle, lineTilingCorvelle),
    };

    void Prepare(Material material) => material
        .SetFloat(MaterialKeys.SliceAmount, 0).SetTexture(MaterialKeys.SliceGuide, dissolveTexture)
        .SetTexture(MaterialKeys.LineTexture, line.Texture).SetFloat(MaterialKeys.LineWidth, lineWidth)
        .SetFloat(MaterialKeys.LineTiling, line.Tiling).Shading = Shading.Dissolve;
}

/// <summary>Eats one obstacle away, and then destroys it and itself.</summary>
public sealed class Dissolver : Component
{
    /// <summary>Past 1, so that the glowing line goes too.</summary>
    const float FullSlice = 1.2f;

    /// <summary>Marks an obstacle that is dissolving, which must not go back to the pool.</summary>
    public sealed class Victim : Component;

    public void Dissolve(Node obstacle, Action<Material> prepare, float duration, Ease ease)
    {
        obstacle.Add<Victim>();
        obstacle.FindAllBelow<Collider>().ForEach(collider => collider.Enabled = false);
        List<Material> materials =
        [
            .. obstacle.FindAllBelow<Renderer>().Where(renderer => renderer is MeshRenderer or JointedRenderer && renderer.Enabled)
                .SelectMany(renderer => renderer.Materials),
        ];
        materials.ForEach(prepare);
        Node.TweenValue(0, FullSlice, duration, amount =>
        {
            foreach (var material in materials) material.SetFloat(MaterialKeys.SliceAmount, amount);
        }).Eased(ease).Then(() =>
        {
            obstacle.Destroy();
            Node.Destroy();
        });
    }
}
