using System.Runtime.Serialization;
using System.Runtime.Serialization.Formatters.Binary;
using BankLife.Platform;

namespace BankLife.Game.Tests.Persistence;

#pragma warning disable SYSLIB0011 // The reference serializer is used here only as an independent judge of the format.
#pragma warning disable SYSLIB0050

/// <summary>
/// The reference implementation of the .NET binary format, with the save file's class names bound to the game's
/// types: whatever it reads from a game's save and whatever it writes for the game to read is an outside check of
/// the game's own writer and reader.
/// </summary>
public static class ReferenceSerializer
{
    private const string Library = "BankLife.Game";

    public static byte[] Serialize(object graph, ISurrogateSelector? surrogates = null)
    {
        using var stream = new MemoryStream();
        new BinaryFormatter { Binder = new SaveFileNames(), SurrogateSelector = surrogates }.Serialize(stream, graph);
        return stream.ToArray();
    }

    public static object Deserialize(byte[] content)
    {
        using var stream = new MemoryStream(content);
        return new BinaryFormatter { Binder = new SaveFileNames() }.Deserialize(stream);
    }

    /// <summary>Serializes <paramref name="graph"/>, each surrogate writing the members of every object of its type.</summary>
    public static byte[] SerializeWith(object graph, params (Type Type, Action<object, SerializationInfo> Write)[] surrogates)
    {
        var selector = new SurrogateSelector();
        foreach (var (type, write) in surrogates)
        {
            selector.AddSurrogate(type, new StreamingContext(StreamingContextStates.All), new Surrogate(write));
        }

        return Serialize(graph, selector);
    }

    /// <summary>Adds every public field of <paramref name="obj"/> but <paramref name="skip"/>, under its own name and type.</summary>
    public static void AddFields(object obj, SerializationInfo info, string? skip = null)
    {
        foreach (var field in obj.GetType().GetFields(System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.Instance))
        {
            if (field.Name != skip)
            {
                info.AddValue(field.Name, field.GetValue(obj), field.FieldType);
            }
        }
    }

    private sealed class Surrogate(Action<object, SerializationInfo> write) : ISerializationSurrogate
    {
        public void GetObjectData(object obj, SerializationInfo info, StreamingContext context) => write(obj, info);

        public object SetObjectData(object obj, SerializationInfo info, StreamingContext context, ISurrogateSelector? selector) =>
            throw new NotSupportedException("only used for writing");
    }

    /// <summary>The names the save file gives the game's classes, both ways.</summary>
    private sealed class SaveFileNames : SerializationBinder
    {
        private static readonly Dictionary<Type, string> Names = new()
        {
            [typeof(SaveManager)] = "SaveManager",
            [typeof(GuPiaoManager.股票列表)] = "GuPiaoManager+股票列表",
            [typeof(ObscuredInt)] = "ObscuredInt",
            [typeof(ObscuredLong)] = "ObscuredLong",
        };

        private static readonly Dictionary<string, Type> Types = new(StringComparer.Ordinal)
        {
            ["SaveManager"] = typeof(SaveManager),
            ["GuPiaoManager+股票列表"] = typeof(GuPiaoManager.股票列表),
            ["GuPiaoManager+股票列表[]"] = typeof(GuPiaoManager.股票列表[]),
            ["ObscuredInt"] = typeof(ObscuredInt),
            ["ObscuredLong"] = typeof(ObscuredLong),
            ["System.Collections.Generic.List`1[[GuPiaoManager+股票列表, BankLife.Game]]"] = typeof(List<GuPiaoManager.股票列表>),
        };

        public override Type BindToType(string assemblyName, string typeName) =>
            Types.TryGetValue(typeName, out var type)
                ? type
                : Type.GetType(typeName + ", " + assemblyName, throwOnError: true)!;

        public override void BindToName(Type serializedType, out string? assemblyName, out string? typeName)
        {
            if (Names.TryGetValue(serializedType, out var name))
            {
                assemblyName = Library;
                typeName = name;
                return;
            }

            assemblyName = null;
            typeName = null;
        }
    }
}
