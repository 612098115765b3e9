using Newtonsoft.Json;
using Characters = CorvelleRun.Game.MissionHandler.Characters;
using Map = CorvelleRun.Game.Track.ObstacleConfigData;

namespace CorvelleRun.Lab;

/// <summary>
/// What the runner must not touch of one object in one lane, as the rules feel it: its extent across, up from where it is placed,
/// and along the piece.
/// </summary>
/// <param name="Cell">The map's cell that placed it.</param>
public sealed record Hazard(
    string Name, Track.Vector2Int1Float Cell, int Lane, float MinX, float MaxX, float Foot, float Top, float MinZ, float MaxZ)
{
    /// <summary>No higher than a stack of crates: a jump is what it asks for.</summary>
    public bool IsLow => Top <= LowestTop;

    /// <summary>It leaves room for a slide under it.</summary>
    public bool IsRaised => Foot >= RaisedFoot;

    const float LowestTop = 6.5f, RaisedFoot = 2.5f;

    public bool Blocks(int lane) => lane == Lane;

    /// <summary>Whether a runner in the middle of a lane, turned neither way, would touch something this wide.</summary>
    public static bool Crosses(int lane, float minX, float maxX) =>
        minX < lane * Controller.LaneSpacing + Controller.BodyRadius && maxX > lane * Controller.LaneSpacing - Controller.BodyRadius;
}

/// <summary>A stretch that the runner meets before another, and the press that gets it through, if it needs one.</summary>
/// <param name="Seconds">How long before the stretch the press comes.</param>
public sealed record Lead(Stretch Stretch, Way? Way, float Seconds);

/// <summary>A map, or an obstacle on its own, run at one speed on one piece of a level scene.</summary>
/// <param name="Map">The name shown for it.</param>
/// <param name="Source">The map's own name, whose piece it is laid on; without one, the scene's first piece.</param>
public sealed record Course(string Map, string? Source, string Scene, float Speed, Characters Hero, Map Rules);

/// <summary>
/// What one press must carry the runner through: the hazards in one lane that follow one another too closely for a person to
/// land, stand or settle between them, on a copy of a map from which the hazards before them in that lane are taken away, so that
/// the runner meets them fresh. Everything beside and behind them stays where the map puts it.
/// </summary>
/// <param name="Text">The map that is laid.</param>
public sealed record Stretch(Course Course, int Lane, Hazard[] Members, string Text)
{
    /// <summary>
    /// The stretches before this one in its lane that come too soon before it for the runner to meet it fresh, each with the press
    /// that a person makes for it: the middle of its widest window, or none.
    /// </summary>
    public IReadOnlyList<Lead> Leads { get; init; } = [];

    public string Obstacle => string.Join("+", Members.Select(hazard => hazard.Name).Distinct());

    /// <summary>All that stands on the course's piece.</summary>
    public IReadOnlyList<Hazard> Hazards { get; init; } = [];

    public float Front => Members.Min(hazard => hazard.MinZ);
    public float Back => Members.Max(hazard => hazard.MaxZ);

    /// <summary>
    /// The ways that the stretch is built for: a jump over what is low, a slide under what is raised, and a lane change into a lane
    /// that is clear from a little before the stretch until a little after it. A mover or a door may be built for none of them as
    /// it stands when it is laid.
    /// </summary>
    /// <param name="form">The stretch as it stands when the runner reaches it, in every lane.</param>
    public IEnumerable<Way> OfferedWays(Form form)
    {
        var members = form.InLane(Lane);
        if (members.Count > 0 && members.All(hazard => hazard.IsLow)) yield return Way.Jump;
        if (members.Count > 0 && members.All(hazard => hazard.IsRaised)) yield return Way.Slide;
        float margin = Course.Speed * SettleSeconds;
        var cells = Members.Select(member => member.Cell).ToHashSet();
        var standing = Hazards.Where(hazard => !cells.Contains(hazard.Cell)).Concat(form.Members).ToList();
        bool IsClear(int lane) => lane is >= -1 and <= 1
            && !standing.Any(hazard => hazard.Blocks(lane) && hazard.MaxZ > Front - margin && hazard.MinZ < Back + margin);
        if (IsClear(Lane - 1)) yield return Way.Left;
        if (IsClear(Lane + 1)) yield return Way.Right;
    }

    /// <summary>This stretch, met after its leads: the map keeps what stands in the lane from the first of them on.</summary>
    public Stretch After(IReadOnlyList<Lead> leads)
    {
        float from = leads.Count > 0 ? leads[0].Stretch.Front : Front;
        var before = Hazards.Where(hazard => hazard.Blocks(Lane) && hazard.MaxZ <= from).Select(hazard => hazard.Cell).ToHashSet();
        var kept = Course.Rules.obstacles.Where(placed => !before.Contains(placed.pos));
        return this with { Leads = leads, Text = TextOf(Course.Rules, [.. kept]) };
    }

    /// <summary>Each map at its highest speed, every kind and fixture on its own, and what stands in each lane of them.</summary>
    public static IEnumerable<Course> Courses()
    {
        const string Scene = nameof(EnvironmentType.StreetsDay);
        List<Course> courses = [];
        Dictionary<string, float> fastest = [];
        foreach (string path in ObstacleCatalogue.MapPaths)
        {
            var rules = ObstacleCatalogue.Read(path);
            string name = Path.GetFileName(path);
            foreach (var placed in rules.obstacles)
                fastest[placed.prefabName] = MathF.Max(fastest.GetValueOrDefault(placed.prefabName), rules.maxSpeed);
            // Only the villain can take aim, so he runs the maps that ask for it.
            var hero = path.Contains($"/{MapSet.Throwing}/", StringComparison.Ordinal) ? Characters.Morvane : Characters.Corvelle;
            foreach (var (form, shown) in Forms(rules))
                courses.Add(new(name + shown, name, Scene, rules.maxSpeed - SpeedMargin, hero, form));
        }
        foreach (var (name, speed) in fastest.Where(pair => !IsPickup(pair.Key)).OrderBy(pair => pair.Key, StringComparer.Ordinal))
        {
            Map alone = new()
            {
                columnCount = 20, rowCount = 3, minSpeed = 0, maxSpeed = float.MaxValue,
                obstacles = [new() { prefabName = name, pos = new(8, 0, 0) }],
            };
            foreach (var (form, shown) in Forms(alone))
                courses.Add(new($"{name}{shown} alone", null, Scene, speed - SpeedMargin, Characters.Corvelle, form));
        }
        return courses;
    }

    /// <summary>The stretches of one course, lane by lane and in the order that they come, from the hazards of its first copy.</summary>
    public static IEnumerable<List<Stretch>> Of(Course course, IReadOnlyList<Hazard> hazards)
    {
        float closest = course.Speed * SettleSeconds;
        for (int lane = -1; lane <= 1; lane++)
        {
            var inLane = hazards.Where(hazard => hazard.Blocks(lane)).OrderBy(hazard => hazard.MinZ).ToList();
            List<Stretch> stretches = [];
            while (inLane.Count > 0)
            {
                List<Hazard> members = [inLane[0]];
                inLane.RemoveAt(0);
                while (inLane.Count > 0 && inLane[0].MinZ - members.Max(hazard => hazard.MaxZ) < closest)
                {
                    members.Add(inLane[0]);
                    inLane.RemoveAt(0);
                }
                stretches.Add(new Stretch(course, lane, [.. members], "") { Hazards = hazards }.After([]));
            }
            yield return stretches;
        }
    }

    /// <summary>The map without its pickups, laid the same way round on every copy.</summary>
    public static string Bare(Map rules) => TextOf(rules, [.. rules.obstacles.Where(placed => !IsPickup(placed.prefabName))]);

    /// <summary>
    /// A press must leave the runner on its feet for this long before the next hazard in its lane, or the two are one stretch: a
    /// person needs about that to see that one move is over and make the next.
    /// </summary>
    const float SettleSeconds = 0.3f;

    /// <summary>A map is laid only below its top speed.</summary>
    const float SpeedMargin = 1;

    /// <summary>Pickups and what spawns them take no press.</summary>
    static bool IsPickup(string name) =>
        name.StartsWith("Coin", StringComparison.Ordinal) || name is "Collectable" or "LuckyButterfly" or MainObjRecycler.HybridSpawnerName;

    /// <summary>A chameleon takes either form, so a map that holds one is run once with each.</summary>
    static IEnumerable<(Map Rules, string Shown)> Forms(Map rules)
    {
        if (!rules.obstacles.Any(placed => placed.prefabName == "Chameleon"))
        {
            yield return (rules, "");
            yield break;
        }
        foreach (string form in new[] { "Hurdle", "Gate" })
        {
            var copy = JsonConvert.DeserializeObject<Map>(JsonConvert.SerializeObject(rules))!;
            foreach (var placed in copy.obstacles.Where(placed => placed.prefabName == "Chameleon")) placed.prefabName = form;
            yield return (copy, $" ({form.ToLowerInvariant()}s)");
        }
    }

    static string TextOf(Map rules, Map.ObstacleInfo[] kept)
    {
        var copy = JsonConvert.DeserializeObject<Map>(JsonConvert.SerializeObject(rules))!;
        (copy.isFlippable, copy.obstacles) = (false, [.. kept.Where(placed => !IsPickup(placed.prefabName))]);
        return JsonConvert.SerializeObject(copy);
    }
}
