/*
 * Checks that the search for unset links follows fields into templates and reports scenes and
 * resources alike.
 */
namespace CorvelleRun.Tests;

public class UnsetLinkTests
{
    [Fact]
    public void UnsetLinksAreFoundAlsoInATemplateThatOnlyAFieldLeadsTo()
    {
        var catalogue = new Catalogue();
        // An empty array counts as unset, and this node is reached only through Outer's field.
        var inner = new Node("Inner").With(new Spawner());
        catalogue.AddResource("Outer", () => new Node("Outer").With(new Spawner { templates = [inner] }));
        catalogue.AddAdditiveScene("Holey", () => [new Node("Hole").With(new Spawner { templates = [null!] })]);
        using var content = new ContentSurvey(catalogue);

        // Order matters: the scene comes first, though the resource was added before it.
        string[] expected = ["scene Holey: templates of Spawner on Hole is not set", "resource Outer: templates of Spawner on Inner is not set"];
        Assert.Equal(expected, new UnsetLinks().FindProblems(content));
    }

    sealed class Spawner : Component
    {
        [Wired] public Node[] templates = [];
    }
}
