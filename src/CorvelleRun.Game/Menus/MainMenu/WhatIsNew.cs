namespace CorvelleRun.Game;

/// <summary>Dated announcements: each shows once, and only between its two dates.</summary>
public sealed class WhatIsNew : Component
{
    /// <summary>A popup and its window, which ends as its end date begins. The stored key remembers that it was shown.</summary>
    public sealed record Announcement(string StoredKey, DateOnly Start, DateOnly End)
    {
        public Node? PopUp { get; set; }
    }

    public Announcement[] announcements =
    [
        new("FirstPopUp", new(2024, 9, 20), new(2024, 10, 4)),
        new("SecoundPopUp", new(2024, 10, 11), new(2024, 10, 25)),
        new("ThirdPopUp", new(2024, 11, 1), new(2024, 11, 15)),
        new("ForthPopUp", new(2024, 11, 29), new(2024, 12, 13)),
        new("FifthPopUp", new(2024, 12, 20), new(2025, 1, 3)),
        new("SixthPopUp", new(2025, 1, 10), new(2025, 1, 24)),
        new("SeventhPopUp", new(2025, 1, 31), new(2025, 2, 14)),
        new("EightPopUp", new(2025, 2, 21), new(2025, 3, 7)),
        new("NinthPopUp", new(2025, 3, 14), new(2025, 3, 28)),
        new("TenthPopUp", new(2025, 4, 4), new(2025, 4, 18)),
    ];

    /// <summary>Hidden while an announcement shows.</summary>
    [Wired] public Node Holder = null!;

    public void EnableObject()
    {
        var today = DateOnly.FromDateTime(Device.Info.Clock.GetLocalNow().DateTime);
        foreach (var news in announcements)
        {
            if (today < news.Start || today >= news.End || news.PopUp is null || Platform.Store.GetInt(news.StoredKey, 0) != 0) continue;
            news.PopUp.Active = true;
            Holder.Active = false;
            Platform.Store.SetInt(news.StoredKey, 1);
        }
    }

    public void OnClickClose(Node popUp)
    {
        popUp.Active = false;
        Holder.Active = true;
    }

    protected override void OnCreated()
    {
        foreach (var news in announcements) news.PopUp?.Active = false;
    }
}
