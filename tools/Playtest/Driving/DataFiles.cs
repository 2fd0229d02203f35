using System.Text.Json.Nodes;

namespace MainGame.Playtest.Driving;

/// <summary>The files of a game's data folder: the two that a person may write, and the two event logs.</summary>
public static class DataFiles
{
    extension(GameDriver game)
    {
        /// <summary>Writes "platform.json" or "remote-config.json", and starts the game again so that it is read.</summary>
        public void RestartWith(string fileName, string json)
        {
            File.WriteAllText(Path.Combine(game.DataFolder, fileName), json);
            game.Restart();
        }

        /// <summary>Each recorded event as its name and, after a space, the JSON of its parameters if it has any.</summary>
        public List<string> Events(string fileName = CloudSuite.AnalyticsFileName) => [.. game.EventEntries(fileName).Select(Describe)];

        public IEnumerable<JsonNode> EventEntries(string fileName)
        {
            var path = Path.Combine(game.DataFolder, fileName);
            if (!File.Exists(path))
                return [];
            using var reader = new StreamReader(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
            return reader.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(line => JsonNode.Parse(line)!);
        }
    }

    private static string Describe(JsonNode entry) =>
        entry["name"] + (entry["parameters"] is JsonObject { Count: > 0 } parameters ? " " + parameters.ToJsonString() : "");
}
