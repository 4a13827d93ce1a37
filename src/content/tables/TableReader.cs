using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Kelvrano.Content;

/// <summary>Reads hand-edited JSON strictly, so that a slip of the pen stops start-up instead of becoming a zero.</summary>
public static class TableReader
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        AllowDuplicateProperties = false,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new JsonStringEnumConverter(allowIntegerValues: false) },
    };

    /// <exception cref="InvalidDataException">The file is malformed; the message gives file, place and reason.</exception>
    public static T Read<T>(string path) where T : class
    {
        using var file = new StreamReader(ContentFiles.Open(path));
        return Parse<T>(path, file.ReadToEnd());
    }

    /// <inheritdoc cref="Read"/>
    public static T Parse<T>(string path, string json) where T : class
    {
        try
        {
            var bytes = Encoding.UTF8.GetBytes(json);
            RejectNulls(bytes);
            return JsonSerializer.Deserialize<T>(bytes, Options)!;
        }
        catch (JsonException fault)
        {
            var member = fault.Path is { Length: > 1 } ? $" ({fault.Path.TrimStart('$', '.')})" : "";
            throw new InvalidDataException($"{path}, line {fault.LineNumber + 1}{member}: {Reason(fault)}", fault);
        }
    }

    private static void RejectNulls(ReadOnlySpan<byte> json)
    {
        var reader = new Utf8JsonReader(json);
        while (reader.Read())
        {
            if (reader.TokenType != JsonTokenType.Null)
                continue;
            var line = json[..(int)reader.TokenStartIndex].Count((byte)'\n');
            throw new JsonException("A table holds no null; leave the member out instead.", null, line, null);
        }
    }

    // The serializer appends the place to some of its messages, with lines counted from 0.
    private static string Reason(JsonException fault) =>
        fault.Message.Split([" Path: ", " LineNumber: "], StringSplitOptions.None)[0];
}
