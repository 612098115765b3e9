namespace CorvelleRun.Engine;

/// <summary>
/// Something that a script asks of the host's drawing. It joins the draw list and is answered between frames, before the next one
/// begins, so no script ever waits on the host in the middle of a frame. Headless it is answered all the same, with nothing drawn.
/// </summary>
public class DrawRequest
{
    readonly Action<IGraphics?> answer;

    internal DrawRequest(Action<IGraphics?> answer) => this.answer = answer;

    public bool IsAnswered { get; private set; }

    /// <summary>A wait that ends in the frame after the answer.</summary>
    public Wait Answered => Wait.Until(() => IsAnswered);

    internal void Answer(IGraphics? graphics)
    {
        answer(graphics);
        IsAnswered = true;
    }
}

/// <summary>A request whose answer is a value, such as the pixels of a texture.</summary>
public sealed class DrawRequest<T> : DrawRequest
{
    internal DrawRequest(Func<IGraphics?, T> answer) : this(new Box(), answer) { }

    DrawRequest(Box box, Func<IGraphics?, T> answer) : base(graphics => box.Value = answer(graphics)) => this.box = box;

    readonly Box box;

    /// <summary>Throws until the request is answered.</summary>
    public T Result => IsAnswered ? box.Value! : throw new InvalidOperationException("The host has not answered yet.");

    sealed class Box
    {
        public T? Value;
    }
}
