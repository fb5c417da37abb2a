using System.Runtime.ExceptionServices;

namespace Hollowtide.Desktop;

/// <summary>
/// Works out the triangles of each batch that are drawn, on a thread of its own and in the order in which they are drawn:
/// while the main thread hands one batch to the driver, which shades its corners there, the next ones are already culled.
/// What the cover learns from a batch leaves out triangles of those after it, so they are taken strictly in turn.
/// </summary>
internal sealed class Culling
{
    /// <summary>
    /// Up to this many, copies are drawn one by one, each with only the triangles it may show: a call costs less than the
    /// corners of the triangles that it saves.
    /// </summary>
    public const int DrawnApartUpTo = 16;

    private readonly VisibleFaces visible = new();
    private readonly Cover cover = new();
    private readonly SemaphoreSlim started = new(0);
    private Thread? worker;
    private Job[] jobs = new Job[256];
    private int[] faces = new int[1 << 16];
    private int jobCount, facesUsed, taken;
    private int finished;

    // Pictures handed to the worker and pictures it has done with, so that one with no copies is waited for too.
    private int begun, ended;
    private Lens lens;
    private Vector2 pixels;
    private ExceptionDispatchInfo? failure;

    /// <summary>What lets something show through it, where it is cut away or where its texture is clear, hides nothing.</summary>
    public static bool IsSolid(Batch batch) => !batch.Cuts && batch.Kind.Material is { IsTranslucent: false, Texture: null };

    /// <summary>Sets the worker on the batches of a picture, in the order in which they will be drawn.</summary>
    /// <param name="newPixels">The size of the picture.</param>
    public void Begin(ReadOnlySpan<Batch> inOrder, in Lens newLens, Vector2 newPixels)
    {
        Finish();
        var count = 0;
        foreach (var batch in inOrder)
            count += batch.Copies > DrawnApartUpTo ? 1 : batch.Copies;
        if (jobs.Length < count)
            jobs = new Job[count * 2];
        jobCount = 0;
        foreach (var batch in inOrder)
        {
            if (batch.Copies > DrawnApartUpTo)
                jobs[jobCount++] = new Job { Batch = batch, Copy = -1 };
            else
                for (var copy = 0; copy < batch.Copies; copy++)
                    jobs[jobCount++] = new Job { Batch = batch, Copy = copy };
        }
        (lens, pixels, facesUsed, taken, failure) = (newLens, newPixels, 0, 0, null);
        Volatile.Write(ref finished, 0);
        begun++;
        worker ??= StartWorker();
        started.Release();
    }

    /// <summary>Waits until the worker is done with the picture, as it must be before its batches change.</summary>
    public void Finish()
    {
        var spinner = new SpinWait();
        while (Volatile.Read(ref ended) != begun)
            spinner.SpinOnce(sleep1Threshold: -1);
    }

    /// <summary>The triangles of the next copy, or of all copies of a batch that are drawn together.</summary>
    /// <returns>Valid until the next picture begins.</returns>
    public Faces Next(Batch batch)
    {
        WaitFor(taken + 1);
        failure?.Throw();
        ref readonly var job = ref jobs[taken++];
        if (job.Batch != batch)
            throw new InvalidOperationException("Batches were drawn in another order than they were culled in.");
        return new Faces(job.Faces.AsSpan(job.PlainStart, job.PlainLength),
            job.Faces.AsSpan(job.PatternedStart, job.PatternedLength), job.HasGlassOrWater);
    }

    private void WaitFor(int jobsDone)
    {
        var spinner = new SpinWait();
        while (Volatile.Read(ref finished) < jobsDone)
            spinner.SpinOnce(sleep1Threshold: -1);
    }

    private Thread StartWorker()
    {
        var thread = new Thread(Work) { IsBackground = true, Name = "Culling" };
        thread.Start();
        return thread;
    }

    private void Work()
    {
        while (true)
        {
            started.Wait();
            var picture = begun;
            try
            {
                cover.Begin(pixels);
                for (var i = 0; i < jobCount; i++)
                {
                    Cull(ref jobs[i]);
                    Volatile.Write(ref finished, i + 1);
                }
            }
            catch (Exception exception)
            {
                failure = ExceptionDispatchInfo.Capture(exception);
                Volatile.Write(ref finished, jobCount);
            }
            Volatile.Write(ref ended, picture);
        }
    }

    private void Cull(ref Job job)
    {
        var batch = job.Batch;
        if (job.Copy < 0)
            visible.TakeAll(batch.Kind.Mesh);
        else
            visible.Take(batch.Kind.Mesh, batch[job.Copy], lens, cover, IsSolid(batch));
        var plain = visible.Plain;
        var patterned = visible.Patterned;
        if (faces.Length < facesUsed + plain.Length + patterned.Length)
        {
            // The painter may still read the faces of earlier copies from the old array, which keeps them.
            var larger = new int[Math.Max(faces.Length * 2, facesUsed + plain.Length + patterned.Length)];
            faces.AsSpan(0, facesUsed).CopyTo(larger);
            faces = larger;
        }
        plain.CopyTo(faces.AsSpan(facesUsed));
        patterned.CopyTo(faces.AsSpan(facesUsed + plain.Length));
        (job.Faces, job.PlainStart, job.PlainLength) = (faces, facesUsed, plain.Length);
        (job.PatternedStart, job.PatternedLength) = (facesUsed + plain.Length, patterned.Length);
        job.HasGlassOrWater = visible.HasGlassOrWater;
        facesUsed += plain.Length + patterned.Length;
    }

    /// <summary>Three vertex numbers for each triangle, the plain ones apart from those with a pattern.</summary>
    public readonly ref struct Faces(ReadOnlySpan<int> plain, ReadOnlySpan<int> patterned, bool hasGlassOrWater)
    {
        public ReadOnlySpan<int> Plain { get; } = plain;

        public ReadOnlySpan<int> Patterned { get; } = patterned;

        public bool HasGlassOrWater { get; } = hasGlassOrWater;
    }

    private struct Job
    {
        public Batch Batch;

        /// <summary>The copy's number in its batch, or −1 for all of them.</summary>
        public int Copy;

        public int[] Faces;
        public int PlainStart, PlainLength, PatternedStart, PatternedLength;
        public bool HasGlassOrWater;
    }
}
