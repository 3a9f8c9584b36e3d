/*
 * Checks the drawing of sprite images in three ways: that painting over raw memory matches
 * SkiaSharp's own canvas byte for byte, that a large image is made without managed allocation, and
 * that small images reuse spare canvases across threads. The allocation tests first run the same
 * work once unmeasured, then read the thread's byte counter before and after.
 */
using SkiaSharp;

namespace Kordens.Engine.Tests.Drawing;

public sealed class ImageMakingTests
{
    private const int Side = 150;

    [Fact]
    public void Painting_straight_into_pixels_gives_what_the_managed_canvas_gives()
    {
        using var picture = Picture();
        using var tint = new SKPaint
        {
            ColorFilter = SKColorFilter.CreateBlendMode(SKColors.Teal, SKBlendMode.Modulate),
        };
        var clip = new SKRect(3, 2, Side - 5, Side - 1);
        // Four bytes a pixel, outside the managed heap, so the finally block has to free both
        // buffers even when an assertion fails.
        var direct = new NativeBytes(Side * Side * 4);
        var managed = new NativeBytes(Side * Side * 4);
        try
        {
            // A fill that is neither clear nor opaque shows up if one of the canvases leaves
            // pixels unwritten when it clears.
            direct.Span.Fill(0x5a);
            managed.Span.Fill(0x5a);
            // The same clear, clip, move, scale and draw follow in both blocks, in the same order;
            // a change to one has to be made to the other. Each canvas is disposed before the
            // bytes are compared.
            using (var canvas = RasterCanvas.Over(direct, Side, Side))
            {
                canvas.Clear();
                canvas.ClipRect(clip);
                canvas.Translate(2, 3);
                canvas.Scale(1.5f, 0.75f);
                canvas.DrawPicture(picture, tint);
            }
            using (var bitmap = new SKBitmap())
            {
                var info = new SKImageInfo(Side, Side, SKColorType.Rgba8888, SKAlphaType.Premul);
                Assert.True(bitmap.InstallPixels(info, managed.Address, Side * 4));
                using var canvas = new SKCanvas(bitmap);
                canvas.Clear();
                canvas.ClipRect(clip);
                canvas.Translate(2, 3);
                canvas.Scale(1.5f, 0.75f);
                canvas.DrawPicture(picture, tint);
            }

            Assert.True(direct.Span.SequenceEqual(managed.Span));
            // Equal but blank buffers would prove nothing. Values between 0 and 255 show that soft
            // edges or half-clear colours were drawn.
            Assert.Contains(direct.Span.ToArray(), value => value is > 0 and < 255);
        }
        finally
        {
            direct.Free();
            managed.Free();
        }
    }

    [Fact]
    public void A_large_image_is_made_without_garbage()
    {
        var sprite = Sprite.FromSvg(FakeDisplay.Square(Side));
        // Runs the code once beforehand, so that one-time costs do not count in the measurement
        // below.
        using (var first = new SpriteImage(sprite, SpriteForm.Grey, 0))
            first.Run();
        using var large = new SpriteImage(sprite, SpriteForm.Grey, 0);
        // Makes sure the image is too large for a scratch canvas, or the test would measure the
        // other way of drawing.
        Assert.False(ScratchCanvas.Fits(large.Width, large.Height));

        var before = GC.GetAllocatedBytesForCurrentThread();
        large.Run();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.True(large.IsReady);
    }

    [Fact]
    public void A_new_thread_draws_a_small_image_on_a_canvas_that_an_ended_one_gave_back()
    {
        var sprite = Sprite.FromSvg(FakeDisplay.Square(40));
        using var small = new SpriteImage(sprite, SpriteForm.Normal, 0);
        Assert.True(ScratchCanvas.Fits(small.Width, small.Height));
        // More spare canvases than tests that could hold one at the same time.
        var taken = Enumerable.Range(0, 8).Select(_ => ScratchCanvas.Take()).ToList();
        taken.ForEach(canvas => canvas.GiveBack());
        // This run pays the one-time costs on a thread that has ended before the measured one
        // starts.
        OnNewThread(small.Run);
        using var again = new SpriteImage(sprite, SpriteForm.Normal, 0);

        // Starts at -1 so that work which did not run cannot pass for work without garbage.
        var bytes = -1L;
        // The counter belongs to the calling thread, so both readings are taken on the new thread
        // itself.
        OnNewThread(() =>
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            again.Run();
            bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        });

        Assert.Equal(0, bytes);
        Assert.True(again.Pixels.SequenceEqual(small.Pixels));
    }

    private static void OnNewThread(ThreadStart work)
    {
        var thread = new Thread(work);
        thread.Start();
        // Waiting here makes the result visible to the caller and ends one thread before the next
        // begins.
        thread.Join();
    }

    /// <summary>Soft edges and half-clear colours, which a wrong pixel layout would show.</summary>
    private static SKPicture Picture()
    {
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(new SKRect(0, 0, Side, Side));
        using var paint = new SKPaint { IsAntialias = true, Color = new SKColor(220, 40, 30, 160) };
        canvas.DrawCircle(60, 70, 45.5f, paint);
        paint.Color = new SKColor(20, 90, 230, 200);
        canvas.DrawRect(new SKRect(40.3f, 10.7f, 140.2f, 90.1f), paint);
        return recorder.EndRecording();
    }
}
