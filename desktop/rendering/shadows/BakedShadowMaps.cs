namespace Hollowtide.Desktop;

/// <summary>The shadow map of each piece of scenery, baked off the main thread from the moment that the piece first runs.</summary>
/// <param name="waitsForBaking">Holds a picture up until its shadows are ready, in place of showing them a moment late.</param>
internal sealed class BakedShadowMaps(bool waitsForBaking)
{
    /// <summary>
    /// About how much ground a pixel covers for each unit of the eye's height, which picks one size of map for all.
    /// </summary>
    private const float PixelPerHeight = 0.002f;

    private readonly Dictionary<string, Map> maps = [];
    /// <summary>Pictures outdoors, about a minute, for which a piece may stop before its map is let go.</summary>
    private const int KeptWhileStopped = 3600;

    /// <summary>The picture outdoors in which the smaller copies are made for the first time.</summary>
    private const int RehearsedIn = 2;

    private readonly Stack<GpuTexture> spare = [];

    // It has the proportions of a real map, and a single size as they have at first, or a software driver would compile every
    // shader once for each.
    private readonly GpuTexture unshaded = NewTexture(4, 3, new byte[4 * 3 * 4]);
    private BakedShadows? pieceAtEye;
    private long pictures;
    private Vector3 eye;

    public static BakedShadows? PieceOf(Model model) => model.Object.Find<BakedShadows>() ?? model.Object.FindAbove<BakedShadows>();

    public void Begin(in Lens lens, Sky? sky)
    {
        (eye, pieceAtEye) = (lens.Eye, null);
        if (sky is null)
            return;
        var least = float.PositiveInfinity;
        if (++pictures == RehearsedIn)
            RehearseSmallerCopies();
        foreach (var piece in BakedShadows.Running)
        {
            if (!maps.TryGetValue(piece.Piece, out var map))
                maps[piece.Piece] = map = new Map { Baking = Bake(piece, sky.SunDirection) };
            if (map.Baking is { } baking && (waitsForBaking || baking.IsCompleted))
                map.Take(baking.Result, spare);
            map.LastRan = pictures;
            var fromMiddle = Math.Abs(eye.Z - piece.Object.Position.Z - map.Grid.Start - map.Grid.Length / 2) / map.Grid.Length;
            if (fromMiddle < least)
                (least, pieceAtEye) = (fromMiddle, piece);
        }
        LetGoOfTheGone();
    }

    /// <summary>Has a program shade by a piece's map or, given none, by that of the piece at the eye.</summary>
    public void Apply(GpuProgram program, BakedShadows? piece)
    {
        piece ??= pieceAtEye;
        var map = piece is null ? null : maps.GetValueOrDefault(piece.Piece);
        var (grid, origin) = map?.Texture is null ? (new ShadowGrid(1, 0, 1), eye) : (map.Grid, piece!.Object.Position);
        var level = MathF.Log2(Math.Max(1, eye.Y * PixelPerHeight / grid.RowLength));
        // The smaller sizes of a map are read only from high up, so most maps never need them. Those of the unshaded texture
        // are as clear as it is.
        if (level > 0 && map?.Texture is { } texture)
            texture.BindWithSmallerCopies(GpuTexture.ShadowUnit);
        else
            (map?.Texture ?? unshaded).Bind(GpuTexture.ShadowUnit);
        program.Set("eyeInPiece", new Vector4(eye - origin - Vector3.UnitZ * grid.Start, level));
        program.Set("shadowGrid", new Vector4(grid.Knee, grid.Spread, 1 / grid.Length, grid.RowLength));
    }

    // The first map to be seen from high up would otherwise stop a flight for a tenth of a second, while a software driver
    // compiled what makes the smaller copies. They are made once for a tiny texture early on, when the melting and cutting
    // shaders are rehearsed too.
    private static void RehearseSmallerCopies()
    {
        using var standIn = NewTexture(4, 3, new byte[4 * 3 * 4]);
        standIn.BindWithSmallerCopies(GpuTexture.ShadowUnit);
    }

    private static GpuTexture NewTexture(int columns, int rows, ReadOnlySpan<byte> texels) =>
        new(columns, rows, texels, GLEnum.ClampToEdge, blendsSizes: false, copiesWhenAsked: true);

    // A map takes 3 MB of the driver's memory, 4 MB once it has been read from high up, and some pieces run only for a while,
    // such as blocks that the road lays at the start: the map of a piece that has long stopped is let go, and baked again if
    // the piece comes back, which takes a worker a tenth of a second. Its texture waits for the next map, for a driver that
    // makes and frees textures of that size again and again only grows.
    private void LetGoOfTheGone()
    {
        foreach (var (piece, map) in maps)
        {
            if (pictures - map.LastRan <= KeptWhileStopped)
                continue;
            maps.Remove(piece);
            if (map.LetGo() is { } texture)
                spare.Push(texture);
        }
    }

    private static Task<ShadowBaker> Bake(BakedShadows piece, Vector3 sun)
    {
        var casters = piece.Object.FindAll<Model>()
            .Where(model => model is { Shadow: Shadow.Baked, SeenBeyond: 0, IsRunning: true } && PieceOf(model) == piece)
            .Select(model => (model.Mesh, model.Object.ToWorld with { Translation = model.Object.Position - piece.Object.Position }))
            .ToArray();
        return Task.Run(() => new ShadowBaker(casters, sun));
    }

    private sealed class Map
    {
        public Task<ShadowBaker>? Baking { get; set; }

        public GpuTexture? Texture { get; private set; }

        public ShadowGrid Grid { get; private set; }

        public long LastRan { get; set; }

        public void Take(ShadowBaker baked, Stack<GpuTexture> spare)
        {
            if (spare.TryPop(out var texture))
                texture.Refill(baked.Texels);
            else
                texture = NewTexture(ShadowGrid.Columns, ShadowGrid.Rows, baked.Texels);
            (Texture, Grid, Baking) = (texture, baked.Grid, null);
            baked.Dispose();
        }

        /// <returns>The texture, which this map no longer uses.</returns>
        public GpuTexture? LetGo()
        {
            Baking?.ContinueWith(static baking => baking.Result.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
            return Texture;
        }
    }
}
