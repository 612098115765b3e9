namespace CorvelleRun.Content;

/// <summary>The interface kit. Every piece is a dormant node, placed by <see cref="UiPlacement"/>. This file has the containers.</summary>
public static partial class Ui
{
    public const float ScreenEdge = 32, PopupMargin = 72, Padding = 56, Gap = 36;
    public const float PopupWidth = 1080 - 2 * PopupMargin;

    /// <summary>The top of an interface, over all cameras.</summary>
    public static Node Canvas(string name, int sortOrder, params IEnumerable<Node> children) =>
        new Node(name) { Layer = Layers.Interface }.With(new Canvas { SortOrder = sortOrder }).Holding(children);

    /// <summary>An interface that a camera shows at a distance, so that its figures can stand in front.</summary>
    public static Node Canvas(string name, Camera camera, float distance, params IEnumerable<Node> children) =>
        new Node(name) { Layer = Layers.Interface }
            .With(new Canvas { Mode = CanvasMode.Camera, Camera = camera, PlaneDistance = distance }).Holding(children);

    /// <summary>Interface pieces standing in the world and read from -z; 100 of their units measure <paramref name="hundred"/>.</summary>
    public static Node Sign(string name, float hundred, params IEnumerable<Node> children) =>
        new Node(name).With(new Canvas { Mode = CanvasMode.World }).Sized(600).Scaled(hundred / 100).Holding(children);

    /// <summary>An unseen rectangle that covers its parent until it is given a size.</summary>
    public static Node Layer(string name, params IEnumerable<Node> children) => new Node(name).Stretched().Holding(children);

    /// <summary>An unseen rectangle of a given size.</summary>
    public static Node Box(string name, float width, float height, params IEnumerable<Node> children) =>
        new Node(name).Sized(width, height).Holding(children);

    public static Node Space(float size) => Box("Space", size, size);

    /// <summary>Takes up the spare width of a row.</summary>
    public static Node Spring() => Space(0).Wide();

    /// <summary>As large as its children, until it is made wide.</summary>
    public static Node Row(params IEnumerable<Node> children) =>
        new Node("Row").With(new RowLayout { Spacing = 20, FitsWidth = true, FitsHeight = true }).Holding(children);

    /// <summary>As high as its children, and as wide as the layout around it allows.</summary>
    public static Node Column(params IEnumerable<Node> children) =>
        new Node("Column").With(new ColumnLayout { Spacing = Gap, FitsHeight = true }).Wide(PopupWidth).Wide().Holding(children);

    public static Node Grid(int columns, float cellWidth, float cellHeight, params IEnumerable<Node> children) => new Node("Grid")
        .With(new GridLayout { Columns = columns, CellSize = new(cellWidth, cellHeight), FitsWidth = true, FitsHeight = true })
        .Spaced(32).Holding(children);

    /// <summary>A column that scrolls, covering its parent. Rows made at run time go into the scroll view's content.</summary>
    public static Node ScrollList(params IEnumerable<Node> rows) =>
        Scroller(vertical: true, Column(rows).Spaced(28).Padded(ScreenEdge).Across(Align.Top));

    /// <summary>A row that scrolls sideways, covering its parent.</summary>
    public static Node ScrollRow(params IEnumerable<Node> items) =>
        Scroller(vertical: false, Row(items).Spaced(28).Padded(ScreenEdge).Pin(Align.Left));

    static Node Scroller(bool vertical, Node content) => Shielding(Layer("Scroll", content.Named("Content"))
        .With(new ScrollView { content = content.Rect!, Vertical = vertical, Horizontal = !vertical }, new Mask()));
}
