using System.Text;

namespace Pelk.Orlimo.Services.Http;

/// <summary>Appends query fields to an address. Nothing is escaped: the game server expects Base64 values as they are.</summary>
public sealed class UrlQueryBuilder(string baseAddress)
{
    private readonly StringBuilder _sb = new(baseAddress);
    private readonly int _initLength = baseAddress.Length;

    public UrlQueryBuilder(Uri baseAddress) : this(baseAddress.ToString()) { }

    public static implicit operator Uri(UrlQueryBuilder builder) => new(builder.ToString());

    public UrlQueryBuilder AddField(string key, string value)
    {
        _sb.Append(_sb.Length == _initLength ? '?' : '&').Append(key).Append('=').Append(value);
        return this;
    }

    public UrlQueryBuilder AddFields(string key, params IEnumerable<string> values) => AddField(key, string.Join(',', values));

    public override string ToString() => _sb.ToString();
}
