/*
 * Turns a LevelData into a binary record stream and back; LevelManger passes Write and Read to the
 * save folder. Write lays the records out by hand: header, library, class description, member
 * values, the two arrays, end mark. Read leaves the parsing to NrbfDecoder, checks the class and
 * library names, then fetches members by name. Both leave the stream open for its owner to close.
 */
using System.Formats.Nrbf;
using System.Text;

namespace Kestrune.Game.HorseGame.Progress;

/// <summary>
/// One <see cref="LevelData"/> in the MS-NRBF format. Reading takes values from the file and never creates a type that it
/// names.
/// </summary>
public static class ProgressFormat
{
    private const string LibraryName = "Kestrune";
    private const string ClassName = "LevelData";

    private const int NoHeaders = -1;
    private const int MajorVersion = 1;
    private const int MinorVersion = 0;

    /// <summary>
    /// Ids tie the records together: the header names the root, the class names its library, and
    /// the references name the arrays. Each must be unique within the stream.
    /// </summary>
    private const int RootId = 1;
    private const int LibraryId = 2;
    private const int StarsId = 3;
    private const int LevelsId = 4;

    /// <summary>
    /// These codes are bytes so that BinaryWriter picks its one-byte overload; as ints they would
    /// take four bytes each and shift all that follows.
    /// </summary>
    private const byte Primitive = 0;
    private const byte PrimitiveArray = 7;
    private const byte Boolean = 1;
    private const byte Int32 = 8;

    /// <summary>
    /// The order here is the order in which Write must emit the values, since the stream does not
    /// repeat the names beside them.
    /// </summary>
    private static readonly (string Name, byte Kind, byte Element)[] Members =
    [
        (nameof(LevelData.Stars), PrimitiveArray, Int32),
        (nameof(LevelData.highScore), Primitive, Int32),
        (nameof(LevelData.Levels), PrimitiveArray, Boolean),
        (nameof(LevelData.IsGameStartedFirstTime), Primitive, Boolean),
    ];

    /// <summary>Throws on anything but a record of this game's.</summary>
    public static LevelData Read(Stream file)
    {
        ClassRecord record = NrbfDecoder.DecodeClassRecord(file, leaveOpen: true);
        if (record.TypeName.FullName != ClassName || record.TypeName.AssemblyName?.Name != LibraryName)
        {
            throw new InvalidDataException("It holds a record of another kind.");
        }

        return new LevelData
        {
            Stars = ArrayOf<int>(record, nameof(LevelData.Stars)),
            highScore = record.GetInt32(nameof(LevelData.highScore)),
            Levels = ArrayOf<bool>(record, nameof(LevelData.Levels)),
            IsGameStartedFirstTime = record.GetBoolean(nameof(LevelData.IsGameStartedFirstTime)),
        };
    }

    public static void Write(Stream file, LevelData data)
    {
        using var writer = new BinaryWriter(file, Encoding.UTF8, leaveOpen: true);
        Begin(writer, SerializationRecordType.SerializedStreamHeader, RootId, NoHeaders, MajorVersion, MinorVersion);
        Begin(writer, SerializationRecordType.BinaryLibrary, LibraryId);
        writer.Write(LibraryName);
        DescribeClass(writer);

        // An array member holds only a reference here, and its contents follow as a record of
        // their own with the same id.
        Begin(writer, SerializationRecordType.MemberReference, StarsId);
        writer.Write(data.highScore);
        Begin(writer, SerializationRecordType.MemberReference, LevelsId);
        writer.Write(data.IsGameStartedFirstTime);

        Begin(writer, SerializationRecordType.ArraySinglePrimitive, StarsId, data.Stars.Length);
        writer.Write(Int32);
        Array.ForEach(data.Stars, writer.Write);
        Begin(writer, SerializationRecordType.ArraySinglePrimitive, LevelsId, data.Levels.Length);
        writer.Write(Boolean);
        Array.ForEach(data.Levels, writer.Write);
        Begin(writer, SerializationRecordType.MessageEnd);
    }

    /// <summary>
    /// A missing array or one of another element type fails the pattern and throws; an empty array
    /// is accepted.
    /// </summary>
    private static T[] ArrayOf<T>(ClassRecord record, string member) => record.GetArrayRecord(member) is SZArrayRecord<T> array
        ? [.. array.GetArray().OfType<T>()]
        : throw new InvalidDataException($"Its {member} is no array of {typeof(T).Name}.");

    private static void DescribeClass(BinaryWriter writer)
    {
        Begin(writer, SerializationRecordType.ClassWithMembersAndTypes, RootId);
        writer.Write(ClassName);
        writer.Write(Members.Length);
        // The format wants the names together, then the kinds, then the element types, so three
        // passes are needed rather than one per member.
        Array.ForEach(Members, member => writer.Write(member.Name));
        Array.ForEach(Members, member => writer.Write(member.Kind));
        Array.ForEach(Members, member => writer.Write(member.Element));
        writer.Write(LibraryId);
    }

    private static void Begin(BinaryWriter writer, SerializationRecordType type, params int[] numbers)
    {
        // One byte for the record type, then four bytes for each number, lowest first: a
        // MemberReference to id 3 becomes 09 03 00 00 00.
        writer.Write((byte)type);
        Array.ForEach(numbers, writer.Write);
    }
}
