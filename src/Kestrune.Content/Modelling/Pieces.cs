namespace Kestrune.Content.Modelling;

/// <summary>Ways to dress finished meshes, sculpted or built, and to join them into one body.</summary>
public static class Pieces
{
    /// <summary>
    /// One mesh of all the pieces. What a piece lacks is white, at the picture's origin, and on the first bone.
    /// </summary>
    public static MeshData Join(params IReadOnlyList<MeshData> pieces)
    {
        var indexes = new List<int>();
        int start = 0;
        foreach (MeshData piece in pieces)
        {
            indexes.AddRange(piece.Indexes.Select(index => index + start));
            start += piece.Positions.Length;
        }

        Vector3[] positions = [.. pieces.SelectMany(piece => piece.Positions)];
        return new MeshData(positions, [.. pieces.SelectMany(piece => piece.Normals)], [.. indexes])
        {
            Colours = Joined(pieces, piece => piece.Colours, Colour.White.Packed),
            PicturePoints = Joined(pieces, piece => piece.PicturePoints, Vector2.Zero),
            Skin = Joined(pieces, piece => piece.Skin, BoneWeights.Only(0)),
        };
    }

    /// <summary>The piece, carried rigidly by one bone.</summary>
    public static MeshData On(this MeshData piece, Skeleton skeleton, string bone) =>
        piece with { Skin = [.. Enumerable.Repeat(BoneWeights.Only(skeleton.IndexOf(bone)), piece.Positions.Length)] };

    /// <summary>The piece together with its mirror image, which the left twins of its bones carry.</summary>
    public static MeshData WithTwin(this MeshData piece, Skeleton skeleton)
    {
        Vector3[] positions = Array.ConvertAll(piece.Positions, Flipped);
        var twin = new MeshData(positions, Array.ConvertAll(piece.Normals, Flipped), [.. piece.Indexes.Reverse()])
        {
            Colours = piece.Colours,
            PicturePoints = piece.PicturePoints,
            Skin = piece.Skin?.Select(OnTwins).ToArray(),
        };
        return Join(piece, twin);

        static Vector3 Flipped(Vector3 vector) => vector with { X = -vector.X };

        BoneWeights OnTwins(BoneWeights skin) => new(Twin(skin.A), Twin(skin.B), Twin(skin.C), Twin(skin.D), skin.Weights);

        byte Twin(byte bone) => (byte)skeleton.IndexOf(Skeleton.Twin(skeleton.Joints[bone].Name)!);
    }

    /// <summary>Multiplies each vertex's colour by one that depends on its position and normal.</summary>
    public static MeshData Tinted(this MeshData piece, Func<Vector3, Vector3, Colour> tint)
    {
        var colours = new uint[piece.Positions.Length];
        Parallel.For(0, colours.Length, vertex =>
        {
            Colour own = piece.Colours is { } packed ? Colour.Unpacked(packed[vertex]) : Colour.White;
            colours[vertex] = (own * tint(piece.Positions[vertex], piece.Normals[vertex])).Packed;
        });
        return piece with { Colours = colours };
    }

    /// <summary>Lays the piece into a picture, by the position of each vertex.</summary>
    public static MeshData Mapped(this MeshData piece, Func<Vector3, Vector2> picturePoint) =>
        piece with { PicturePoints = [.. piece.Positions.Select(picturePoint)] };

    /// <summary>
    /// Cuts the piece into panels, by the centre of each triangle, and lays each into a picture in its own way.
    /// </summary>
    public static MeshData Mapped<TPanel>(
        this MeshData piece, Func<Vector3, TPanel> panelAt, Func<TPanel, Vector3, Vector2> picturePoint)
    {
        (int Vertex, TPanel Panel)[] corners = [.. piece.Indexes.Chunk(3).SelectMany(triangle =>
        {
            TPanel panel = panelAt(triangle.Aggregate(Vector3.Zero, (sum, vertex) => sum + piece.Positions[vertex]) / 3);
            return triangle.Select(vertex => (vertex, panel));
        })];
        (int Vertex, TPanel Panel)[] distinct = [.. corners.Distinct()];
        Dictionary<(int, TPanel), int> places = distinct.Index().ToDictionary(entry => entry.Item, entry => entry.Index);
        MeshData cut = piece.Picked([.. distinct.Select(corner => corner.Vertex)], [.. corners.Select(corner => places[corner])]);
        return cut with { PicturePoints = [.. distinct.Select((corner, i) => picturePoint(corner.Panel, cut.Positions[i]))] };
    }

    /// <summary>New triangles on a choice of the piece's vertices.</summary>
    internal static MeshData Picked(this MeshData piece, int[] vertices, int[] indexes)
    {
        return new MeshData(Pick(piece.Positions)!, Pick(piece.Normals)!, indexes)
        {
            Colours = Pick(piece.Colours),
            PicturePoints = Pick(piece.PicturePoints),
            Skin = Pick(piece.Skin),
        };

        T[]? Pick<T>(T[]? values) => values is null ? null : Array.ConvertAll(vertices, vertex => values[vertex]);
    }

    private static T[]? Joined<T>(IReadOnlyList<MeshData> pieces, Func<MeshData, T[]?> values, T missing) =>
        pieces.All(piece => values(piece) is null)
            ? null
            : [.. pieces.SelectMany(piece => values(piece) ?? Enumerable.Repeat(missing, piece.Positions.Length))];
}
