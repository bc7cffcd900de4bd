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

    /// <summary>Serializes <paramref name="graph"/> with <paramref name="surrogate"/> writing the members of every <typeparamref name="T"/>.</summary>
    public static byte[] SerializeWith<T>(object graph, Action<T, SerializationInfo> surrogate)
    {
        var selector = new SurrogateSelector();
        selector.AddSurrogate(typeof(T), new StreamingContext(StreamingContextStates.All), new Surrogate<T>(surrogate));
        return Serialize(graph, selector);
    }

    private sealed class Surrogate<T>(Action<T, SerializationInfo> write) : ISerializationSurrogate
    {
        public void GetObjectData(object obj, SerializationInfo info, StreamingContext context) => write((T)obj, info);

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
