using Engine;

namespace Mono;

public sealed partial class FogOfWar
{
    // Main thread: the waiting lists are the only lists shared with other threads.
    private void TakeWaitingRevealers()
    {
        lock (revealersToAdd)
        {
            foreach (var r in revealersToAdd)
            {
                if (r.active) continue;
                r.active = true;
                activeRevealers.Add(r);
            }
            revealersToAdd.Clear();
        }
        lock (revealersToRemove)
        {
            foreach (var r in revealersToRemove)
            {
                if (!r.active) continue;
                r.active = false;
                activeRevealers.Remove(r);
            }
            revealersToRemove.Clear();
        }
    }

    // Main thread: the worker gets plain copies, never the revealers or their transforms.
    private void CopyReveals()
    {
        if (_reveals.Length < activeRevealers.Count) _reveals = new FogReveal[Math.Max(activeRevealers.Count, _reveals.Length * 2)];
        _revealCount = 0;
        foreach (var r in activeRevealers)
            if (r.TryGetReveal(out var reveal)) _reveals[_revealCount++] = reveal;
    }

    // Worker: touches only the reveal copies and the buffers, which are its own while the state is computing.
    private void RunPass()
    {
        lock (_passLock)
        {
            if (_stopped)
            {
                _passDone.Set();
                return;
            }
            _passRunning = true;
        }
        var computed = false;
        try
        {
            var start = FrameClock.Timestamp();
            Compute();
            if (measurePasses) lastPassMilliseconds = (float)FrameClock.MillisecondsSince(start);
            LastPassThread = Environment.CurrentManagedThreadId;
            AfterCompute?.Invoke();
            computed = true;
        }
        catch (Exception e)
        {
            Log.Exception(e, "a fog pass failed; the fog keeps its last picture");
        }
        finally
        {
            lock (_passLock)
            {
                _passRunning = false;
                // A result that arrives after the fog was stopped is dropped; a failed pass lets the next one start.
                if (!_stopped) Volatile.Write(ref state, (int)(computed ? FogState.Computed : FogState.Idle));
                Monitor.PulseAll(_passLock);
            }
            _passDone.Set();
        }
    }

    private void Compute()
    {
        var explored = keepExplored;
        for (var i = 0; i < pixelCount; i++)
            _computingBuffer[i] = new Color(0, explored ? _previousBuffer[i].G : (byte)0, 0);
        var scale = resolution / worldSize.X;
        for (var k = 0; k < _revealCount; k++) Reveal(_reveals[k], scale);
        Array.Copy(_computingBuffer, _previousBuffer, pixelCount);
    }

    private void Reveal(FogReveal reveal, float scale)
    {
        var cx = (reveal.Position.X - origin.X) * scale;
        var cy = (reveal.Position.Y - origin.Y) * scale;
        var r = Math.Max(reveal.Radius * scale, minRevealPixels);
        var x0 = Math.Clamp((int)MathF.Floor(cx - r), 0, resolution - 1);
        var x1 = Math.Clamp((int)MathF.Ceiling(cx + r), 0, resolution - 1);
        var y0 = Math.Clamp((int)MathF.Floor(cy - r), 0, resolution - 1);
        var y1 = Math.Clamp((int)MathF.Ceiling(cy + r), 0, resolution - 1);
        var r2 = r * r;
        var seen = new Color(255, 255, 0);
        for (var y = y0; y <= y1; y++)
        {
            var dy = y + 0.5f - cy;
            for (var x = x0; x <= x1; x++)
            {
                var dx = x + 0.5f - cx;
                if (dx * dx + dy * dy <= r2) _computingBuffer[y * resolution + x] = seen;
            }
        }
    }

    // Main thread, in the computed state only: the worker waits for the state to go back before it writes again.
    private void Upload()
    {
        texture ??= new WritableTexture(resolution, resolution);
        var pixels = texture.Pixels;
        for (var i = 0; i < pixelCount; i++)
        {
            var now = _computingBuffer[i];
            var before = _uploadBuffer[i].R;
            _uploadBuffer[i] = now with { B = before };
            var p = i * 4;
            pixels[p] = now.R;
            pixels[p + 1] = now.G;
            pixels[p + 2] = before;
            pixels[p + 3] = 255;
        }
        texture.Apply();
    }
}
