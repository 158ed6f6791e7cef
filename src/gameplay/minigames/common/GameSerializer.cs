using System.Text;
using System.Xml;
using System.Xml.Serialization;

namespace Blabbit.Gameplay.Minigames;

/// <summary>Keeps small records in the preferences as XML documents, one character for each byte.</summary>
public sealed class GameSerializer
{
    private static readonly XmlWriterSettings Writing = new() { Indent = true, Encoding = new UTF8Encoding(false) };

    /// <summary>A saved file is outside input: a DTD could pull in other files, or swell without end.</summary>
    private static readonly XmlReaderSettings Reading = new() { DtdProcessing = DtdProcessing.Prohibit };

    public static GameSerializer Instance => Launch.State<GameSerializer>();

    /// <summary>Learning a record type takes several frames' time; a scene that lists it has that done as it loads.</summary>
    public static IBakeable Preparation<T>() => Format<T>.Serializer;

    public void SaveElement<T>(T element, string name)
    {
        using var buffer = new MemoryStream();
        using (var writer = XmlWriter.Create(buffer, Writing))
            Format<T>.Serializer.Value.Serialize(writer, element);
        SaveString(name, Encoding.Latin1.GetString(buffer.ToArray()));
    }

    /// <summary>Null when there is no such record, or it is damaged.</summary>
    public T? GetElement<T>(string name)
        where T : class
    {
        var text = GetString(name);
        if (text == "")
            return null;
        try
        {
            using var reader = XmlReader.Create(new MemoryStream([.. text.Select(letter => (byte)letter)]), Reading);
            return (T?)Format<T>.Serializer.Value.Deserialize(reader);
        }
        catch (Exception exception) when (exception is InvalidOperationException or XmlException)
        {
            Log.Warning($"The record \"{name}\" is damaged: {exception.GetBaseException().Message}");
            return null;
        }
    }

    public void SaveString(string key, string valor) => Prefs.SetString(key, valor);

    public string GetString(string key) => Prefs.GetString(key);

    private static class Format<T>
    {
        public static readonly Baked<XmlSerializer> Serializer = new(() => new(typeof(T)));
    }
}
