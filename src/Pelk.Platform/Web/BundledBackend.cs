using System.Text;

namespace Pelk.Platform.Web;

/// <summary>
/// Stands in for the servers that have no address. <c>bundled://geo/v1</c>, and every path below it that has no file of its
/// own, is answered with backend/geo/v1.json of the content folder.
/// </summary>
public sealed class BundledBackend(string contentFolder)
{
    public const string Scheme = "bundled";

    private readonly Dictionary<string, WebReply> _answers = [];
    private readonly string _folder = Path.GetFullPath(Path.Join(contentFolder, "backend")) + Path.DirectorySeparatorChar;

    internal WebReply Answer(Uri address, int maxReplyBytes)
    {
        string route = address.Host + address.AbsolutePath;
        var answer = _answers.TryGetValue(route, out var known) ? known : _answers[route] = Find(route);
        return Encoding.UTF8.GetByteCount(answer.Text) > maxReplyBytes ? WebReply.OverLimit(maxReplyBytes) : answer;
    }

    private WebReply Find(string route)
    {
        // Uri resolves the dot segments of the path, but a host of ".." would still lead out of the folder.
        for (string? path = route; !string.IsNullOrEmpty(path); path = Path.GetDirectoryName(path))
        {
            string file = Path.GetFullPath(Path.Join(_folder, path + ".json"));
            if (file.StartsWith(_folder, StringComparison.Ordinal) && File.Exists(file))
                return new WebReply(200, File.ReadAllText(file));
        }

        return new WebReply(404, "");
    }
}
