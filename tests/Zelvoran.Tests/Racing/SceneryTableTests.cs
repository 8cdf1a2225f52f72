/*
 * Checks that loading the environments table fails, with a message naming the file and the entry,
 * when a scenery piece has a zero or negative gap. The test builds a content folder inside the
 * game's data folder, alters one gap in a copied table and points a new GameLoop at the result.
 */
using System.Text.Json.Nodes;

namespace Zelvoran.Tests;

public sealed class SceneryTableTests : GameTest
{
    [Theory]
    [InlineData(0)]
    [InlineData(-0.1)]
    public void AScenePieceWithoutAPositiveGapIsRefusedAtLoad(double gap)
    {
        var content = Directory.CreateDirectory(Path.Combine(Game.DataFolder, "content"));
        // The data folder is left out of the links because it is made as a real folder below;
        // through a link, the altered table would be written into the repository.
        foreach (var folder in Directory.GetDirectories(Repository.Content).Where(folder => Path.GetFileName(folder) != "data"))
            Directory.CreateSymbolicLink(Path.Combine(content.FullName, Path.GetFileName(folder)), folder);
        var data = content.CreateSubdirectory("data");
        var table = JsonNode.Parse(File.ReadAllText(Path.Combine(Repository.Content, "data", "environments.json")))!;
        table["environments"]![2]!["grass"]!["pieces"]![1]!["gap"] = gap;
        File.WriteAllText(Path.Combine(data.FullName, "environments.json"), table.ToJsonString());
        _ = new GameLoop(new Host { ContentFolder = content.FullName, DataFolder = Game.DataFolder, TempFolder = Game.DataFolder });

        string message = Assert.Throws<AssetException>(() => Assets.Load<EnvironmentResource>(EnvironmentResource.PATH)).Message;

        Assert.StartsWith("content/data/environments.json", message);
        Assert.Contains("environments[2].grass needs pieces, each with a positive gap", message);
    }
}
