/*
 * Makes sure that the content checks notice mistakes and name them in words. One test parses a
 * small text table and looks for its problems; the other surveys the content, spoils one
 * configuration file in the loader and surveys again.
 */
namespace CorvelleRun.Tests;

public class ContentCheckTests
{
    /// <summary>
    /// Each row must give exactly one problem. An empty text counts as missing, keys that differ
    /// only in case clash, and a line starting with # defines no text.
    /// </summary>
    [Theory]
    [InlineData("A|One|Un", "A has 2 texts")]
    [InlineData("A|One||Eins", "A has 2 texts")]
    [InlineData("A|{0} of {1}|{0} sur {1}|{0} von {0}", "other placeholders in German")]
    [InlineData("A|One|Un|Eins\na|Two|Deux|Zwei", "a is there already")]
    [InlineData("# A|One|Un|Eins", "no text \"A\"")]
    public void AFaultyTextIsReported(string file, string problem) =>
        Assert.Contains(problem, Assert.Single(TextProblems.In([.. TextTable.Parse("Area.txt", file)], [("a label", "A")])));

    [Theory]
    [InlineData("GameConfig", "\"Chests\"", "\"Boxes\"", "chestsConfigName \"Boxes\" matches nothing")]
    [InlineData("GameConfig", "\"Special\"", "\"Golden\"", "reward \"Golden\" matches nothing")]
    [InlineData("GameConfig", "/coin", "/doubloon", "there is no Sprite at \"InlineSprites/doubloon\"")]
    [InlineData("Missions", "\"Survive\"", "\"Endure\"", "mission \"Endure\" matches nothing")]
    [InlineData("Missions", "\"Museum\"", "\"Moon\"", "sceneToLoadName \"Moon\" matches nothing")]
    [InlineData("Shop", "coins_bag", "coins_sock", "there is no TransactionHandler at \"IAPHandlers/coins_sock\"")]
    [InlineData("Shop", "\"VAULT\"", "\"HOARD\"", "there is no text \"HOARD\"")]
    [InlineData("Shop", "{", "[", "Shop cannot be read")]
    public void ASlipInAConfigurationFileIsReported(string name, string right, string wrong, string problem)
    {
        var catalogue = new Catalogue();
        Icons.AddTo(catalogue);
        StartupScenes.AddTo(catalogue);
        using var content = new ContentSurvey(catalogue);
        // The problem must be absent beforehand, or finding it later would prove nothing about the
        // slip.
        Assert.DoesNotContain(content.FindProblems(), line => line.Contains(problem));

        var loader = content.All<RemoteDataLoader>().Single().Thing;
        // Only the first file of each group is compared by name. If the name or the text to
        // replace is not found, nothing changes and the last assertion fails.
        foreach (var files in new[] { loader.configFiles, loader.missionsConfigs, loader.shopDataConfigs })
            if (files[0].Name == name) files[0] = new(files[0].Text.Replace(right, wrong)) { Name = name };

        Assert.Contains(content.FindProblems(), line => line.Contains(problem));
    }
}
