namespace CorvelleRun.Game;

/// <summary>Named texts and integers that survive restarts. The store commits them on its own schedule.</summary>
public interface IKeyValueStore
{
    string GetString(string key, string fallback = "");

    void SetString(string key, string value);

    int GetInt(string key, int fallback = 0);

    void SetInt(string key, int value);
}
