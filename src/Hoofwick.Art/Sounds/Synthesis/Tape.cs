using System.IO.MemoryMappedFiles;

namespace Hoofwick.Art.Sounds;

/// <summary>
/// One silent channel to record on. A minute of it is seven megabytes that are needed for half a second, so it is mapped
/// straight from the system: the collector and the C allocator would both hold on to them for far longer.
/// </summary>
internal sealed class Tape : IDisposable
{
    private readonly int _frames;
    private readonly MemoryMappedFile _memory;
    private readonly MemoryMappedViewAccessor _view;

    public Tape(int frames)
    {
        _frames = frames;
        _memory = MemoryMappedFile.CreateNew(mapName: null, frames * sizeof(float));
        _view = _memory.CreateViewAccessor();
    }

    public unsafe Span<float> Samples
    {
        get
        {
            ObjectDisposedException.ThrowIf(_view.SafeMemoryMappedViewHandle.IsClosed, this);
            return new((void*)_view.SafeMemoryMappedViewHandle.DangerousGetHandle(), _frames);
        }
    }

    public void Dispose()
    {
        _view.Dispose();
        _memory.Dispose();
    }
}
