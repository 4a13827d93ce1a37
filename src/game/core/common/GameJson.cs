using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Kelvrano.Game;

/// <summary>The JSON form of the game's plain records, as saved and as sent to other players.</summary>
public static class GameJson
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        Converters = { new ColorConverter(), new AvatarConverter() },
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { ReplaceNullsWithBlanks } },
    };

    public static string Write<T>(T record) => JsonSerializer.Serialize(record, Options);

    /// <summary>Absent members keep their defaults. The values themselves are the caller's to check.</summary>
    /// <exception cref="JsonException">The text is not a record of this type.</exception>
    public static T Read<T>(string json) where T : class =>
        JsonSerializer.Deserialize<T>(json, Options) ?? throw new JsonException($"Expected a {typeof(T).Name}, found null.");

    // The format has no null members: a missing record travels as one of defaults, a missing array as an empty one.
    private static void ReplaceNullsWithBlanks(JsonTypeInfo record)
    {
        foreach (var member in record.Properties)
        {
            var type = member.PropertyType;
            if (type.IsValueType || type == typeof(Sprite) || member is not { Get: { } get, Set: { } set })
                continue;
            member.Get = owner => get(owner) ?? Blank(type);
            member.Set = (owner, value) => set(owner, value ?? Blank(type));
        }
    }

    private static object? Blank(Type type)
    {
        if (type == typeof(string))
            return "";
        return type.IsArray ? Array.CreateInstanceFromArrayType(type, 0) : Activator.CreateInstance(type);
    }

    private sealed class ColorConverter : JsonConverter<Color>
    {
        public override Color Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
        {
            var color = JsonSerializer.Deserialize<Channels>(ref reader, options) ?? new Channels();
            return new Color(color.r, color.g, color.b, color.a);
        }

        public override void Write(Utf8JsonWriter writer, Color color, JsonSerializerOptions options) =>
            JsonSerializer.Serialize(writer, new Channels(color.R, color.G, color.B, color.A), options);

        private sealed record Channels(float r = 1, float g = 1, float b = 1, float a = 1);
    }

    /// <summary>A picture means nothing to another process, so an avatar travels as its place in the list; -1 is none.</summary>
    private sealed class AvatarConverter : JsonConverter<Sprite?>
    {
        private static Sprite[] Avatars => Blackboard.Instance.spriteResourcesLibrary.avatarSprites;

        public override bool HandleNull => true;

        public override Sprite? Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            reader.TokenType == JsonTokenType.Null ? null : Avatars.ElementAtOrDefault(reader.GetInt32());

        public override void Write(Utf8JsonWriter writer, Sprite? avatar, JsonSerializerOptions options) =>
            writer.WriteNumberValue(Array.IndexOf(Avatars, avatar));
    }
}
