namespace CorvelleRun.Game;

/// <summary>Shows a text of the table on its node's label, and follows the language.</summary>
public sealed class LocalizedLabel : Component
{
    const int IdFromKey = -1;

    public string sufix = "";
    public bool localizeSuffix;
    public string prefix = "";
    public bool localizePrefix;
    public int textIDInt = IdFromKey;

    /// <summary>The text's key. A label that is already showing takes the new text at once.</summary>
    public string textID
    {
        get;
        set
        {
            field = value;
            textIDInt = IdFromKey;
            if (IsRunning) Localize();
        }
    } = "";

    public void SetID(int aInt)
    {
        textIDInt = aInt;
        SetText(Loc.Get(aInt) + sufix);
    }

    public void SetText(string aText)
    {
        if (Node.Get<Label>() is { } label) label.Text = aText;
    }

    public void Localize()
    {
        if (textIDInt == IdFromKey) textIDInt = Loc.GetStringID(textID);
        SetText((localizePrefix ? Loc.Get(prefix) + " " : prefix) + Loc.Get(textIDInt) + (localizeSuffix ? " " + Loc.Get(sufix) : sufix));
    }

    public void OnLanguageChanged(string? aPrevLanguage) => Localize();

    protected override void OnCreated()
    {
        Localize();
        Loc.Instance.onLanguageChanged.Add(OnLanguageChanged);
    }

    protected override void OnEnabled()
    {
        if (textIDInt == IdFromKey) Localize();
    }

    protected override void OnDestroyed()
    {
        if (Loc.InstanceExists) Loc.Instance.onLanguageChanged.Remove(OnLanguageChanged);
    }
}

/// <summary>Hides a picture that carries English words from those who read another language.</summary>
public sealed class ImageTextRemover : Component
{
    protected override void OnCreated() => Node.Active = Loc.Instance.CurrentLanguage == Loc.DefaultLanguage;
}
