using System.Diagnostics;
using System.Runtime.InteropServices;

namespace BankLife.Benchmarks.Window;

/// <summary>
/// Watches what an X screen shows from outside any program, as a screenshot tool reads it: the whole screen copied
/// through shared memory about every two milliseconds, keeping each picture that differs from the one before with the
/// time it was first seen. What a program believes it drew does not enter: Present and the X server are included.
/// The window tests use it too, so the start-up they check is the one the benchmark times.
/// </summary>
public sealed partial class ScreenWatch : IDisposable
{
    private const int ZPixmap = 2;
    private const int IpcPrivate = 0;
    private const int IpcCreat = 0x200;
    private const int IpcRmid = 0;

    private readonly IntPtr display;
    private readonly IntPtr root;
    private readonly IntPtr image;
    private readonly IntPtr segment;
    private readonly IntPtr memory;
    private readonly int length;
    private readonly List<Picture> pictures = new();
    private Thread? watching;
    private volatile bool stopping;
    private long origin;

    /// <summary>A picture of the screen and when it was first seen, in milliseconds after the watch's origin.</summary>
    public sealed record Picture(double Milliseconds, byte[] Pixels);

    private ScreenWatch(IntPtr display, IntPtr root, IntPtr image, IntPtr segment, IntPtr memory, int length, int width, int height)
    {
        this.display = display;
        this.root = root;
        this.image = image;
        this.segment = segment;
        this.memory = memory;
        this.length = length;
        Width = width;
        Height = height;
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>Opens the watch on <paramref name="displayName"/>, a 24-bit screen; null with the reason when it cannot be had.</summary>
    public static ScreenWatch? Open(string displayName, out string? why)
    {
        var display = XOpenDisplay(displayName);
        if (display == IntPtr.Zero)
        {
            why = "cannot open " + displayName;
            return null;
        }

        if (XShmQueryExtension(display) == 0)
        {
            _ = XCloseDisplay(display);
            why = displayName + " has no MIT-SHM";
            return null;
        }

        var screen = XDefaultScreen(display);
        var width = XDisplayWidth(display, screen);
        var height = XDisplayHeight(display, screen);
        // XShmSegmentInfo: the segment's id for the server, the shared memory's id and address, read-only or not.
        var segment = Marshal.AllocHGlobal(32);
        var image = XShmCreateImage(display, XDefaultVisual(display, screen), (uint)XDefaultDepth(display, screen), ZPixmap, IntPtr.Zero,
            segment, (uint)width, (uint)height);
        // XImage: bytes_per_line at 44; the pixels' address at 16.
        var length = Marshal.ReadInt32(image, 44) * height;
        var id = shmget(IpcPrivate, (nuint)length, IpcCreat | Convert.ToInt32("600", 8));
        var memory = shmat(id, IntPtr.Zero, 0);
        Marshal.WriteIntPtr(segment, 0, IntPtr.Zero);
        Marshal.WriteInt32(segment, 8, id);
        Marshal.WriteIntPtr(segment, 16, memory);
        Marshal.WriteInt32(segment, 24, 0);
        Marshal.WriteIntPtr(image, 16, memory);
        var attached = XShmAttach(display, segment) != 0;
        _ = XSync(display, 0);
        // Marked for removal now: it goes once both sides let go, however this process ends.
        _ = shmctl(id, IpcRmid, IntPtr.Zero);
        if (!attached)
        {
            _ = shmdt(memory);
            Marshal.FreeHGlobal(segment);
            _ = XCloseDisplay(display);
            why = "the X server did not attach the shared memory";
            return null;
        }

        why = null;
        return new ScreenWatch(display, XDefaultRootWindow(display), image, segment, memory, length, width, height);
    }

    /// <summary>Copies the screen now.</summary>
    public byte[] Grab()
    {
        _ = XShmGetImage(display, root, image, 0, 0, ulong.MaxValue);
        var pixels = new byte[length];
        Marshal.Copy(memory, pixels, 0, length);
        return pixels;
    }

    /// <summary>Starts watching on a thread of its own; times are counted from <paramref name="originTimestamp"/> (a <see cref="Stopwatch"/> timestamp).</summary>
    public void Start(long originTimestamp)
    {
        origin = originTimestamp;
        watching = new Thread(Watch) { IsBackground = true, Name = "screen watch" };
        watching.Start();
    }

    /// <summary>Stops watching: the pictures seen, the first the screen showed when the watch began.</summary>
    public IReadOnlyList<Picture> Stop()
    {
        stopping = true;
        watching?.Join();
        return pictures;
    }

    /// <summary>Watches until the screen has shown the same picture for <paramref name="still"/> (or <paramref name="atMost"/> passed).</summary>
    public void WaitUntilStill(TimeSpan still, TimeSpan atMost)
    {
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed < atMost)
        {
            Thread.Sleep(50);
            double last;
            lock (pictures)
            {
                last = pictures.Count == 0 ? 0 : pictures[^1].Milliseconds;
            }

            if (Stopwatch.GetElapsedTime(origin).TotalMilliseconds - last >= still.TotalMilliseconds && pictures.Count > 0)
            {
                return;
            }
        }
    }

    private void Watch()
    {
        var previous = Array.Empty<byte>();
        var shot = new byte[length];
        while (!stopping)
        {
            _ = XShmGetImage(display, root, image, 0, 0, ulong.MaxValue);
            var seen = Stopwatch.GetElapsedTime(origin).TotalMilliseconds;
            Marshal.Copy(memory, shot, 0, length);
            if (!shot.AsSpan().SequenceEqual(previous))
            {
                previous = shot;
                lock (pictures)
                {
                    pictures.Add(new Picture(seen, shot));
                }

                shot = new byte[length];
            }

            Thread.Sleep(1);
        }
    }

    /// <summary>The first picture after the screen as it was when watched from the start that equals <paramref name="settled"/>, or null.</summary>
    public static Picture? FirstEqual(IReadOnlyList<Picture> pictures, byte[] settled) =>
        pictures.Skip(1).FirstOrDefault(p => p.Pixels.AsSpan().SequenceEqual(settled));

    public void Dispose()
    {
        stopping = true;
        watching?.Join();
        _ = XShmDetach(display, segment);
        _ = XSync(display, 0);
        _ = shmdt(memory);
        // The image's pixels were the shared memory: XDestroyImage of a shared image leaves them alone.
        _ = XDestroyImage(image);
        Marshal.FreeHGlobal(segment);
        _ = XCloseDisplay(display);
    }

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial IntPtr XOpenDisplay(string? name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(IntPtr display);

    [LibraryImport("libX11.so.6")]
    private static partial int XSync(IntPtr display, int discard);

    [LibraryImport("libX11.so.6")]
    private static partial int XDefaultScreen(IntPtr display);

    [LibraryImport("libX11.so.6")]
    private static partial IntPtr XDefaultRootWindow(IntPtr display);

    [LibraryImport("libX11.so.6")]
    private static partial IntPtr XDefaultVisual(IntPtr display, int screen);

    [LibraryImport("libX11.so.6")]
    private static partial int XDefaultDepth(IntPtr display, int screen);

    [LibraryImport("libX11.so.6")]
    private static partial int XDisplayWidth(IntPtr display, int screen);

    [LibraryImport("libX11.so.6")]
    private static partial int XDisplayHeight(IntPtr display, int screen);

    [LibraryImport("libX11.so.6")]
    private static partial int XDestroyImage(IntPtr image);

    [LibraryImport("libXext.so.6")]
    private static partial int XShmQueryExtension(IntPtr display);

    [LibraryImport("libXext.so.6")]
    private static partial IntPtr XShmCreateImage(IntPtr display, IntPtr visual, uint depth, int format, IntPtr data, IntPtr segment, uint width, uint height);

    [LibraryImport("libXext.so.6")]
    private static partial int XShmAttach(IntPtr display, IntPtr segment);

    [LibraryImport("libXext.so.6")]
    private static partial int XShmDetach(IntPtr display, IntPtr segment);

    [LibraryImport("libXext.so.6")]
    private static partial int XShmGetImage(IntPtr display, IntPtr drawable, IntPtr image, int x, int y, ulong planeMask);

    [LibraryImport("libc", SetLastError = true)]
    private static partial int shmget(int key, nuint size, int flags);

    [LibraryImport("libc", SetLastError = true)]
    private static partial IntPtr shmat(int id, IntPtr address, int flags);

    [LibraryImport("libc", SetLastError = true)]
    private static partial int shmdt(IntPtr address);

    [LibraryImport("libc", SetLastError = true)]
    private static partial int shmctl(int id, int command, IntPtr buffer);
}
