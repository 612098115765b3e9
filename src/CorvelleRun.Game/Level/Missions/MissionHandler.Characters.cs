namespace CorvelleRun.Game;

public abstract partial class MissionHandler
{
    /// <summary>The roster. Saves store these numbers, so the order is fixed. All, Civilian and Hero are markers, not figures.</summary>
    public enum Characters
    {
        Corvelle, Umbrix, Tamsilde, Avelric,
        All, Civilian, Hero,
        Vixarra, Orlessa, Hivelle, Velline, Shellmar, Tobrin, Harequin, Quilla, Serpilo, Merrin, Draklin, Sorenna, Gorrak, Brask,
        Aerolan, Pixor, Stingara, Yselle, Amethra, Gothra, Crowvald, Vellan,
        Morvane,
        Wyrmelle, Tsarun,
        Duskara, Starveil, Sirveil, Nebulynx, Prowlette, Jewelwing,
    }
}
