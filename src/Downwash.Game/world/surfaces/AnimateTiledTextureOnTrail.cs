namespace Downwash.Game;

/// <summary>Plays a sprite sheet on its renderer's material.</summary>
public sealed class AnimateTiledTextureOnTrail : Component
{
    public int _columns = 2, _rows = 2;

    /// <summary>Zooms into each frame.</summary>
    public Vector2 _scale = Vector2.One;

    public Vector2 _offset;

    /// <summary>A margin of each frame that is not shown.</summary>
    public Vector2 _buffer;

    public float _framesPerSecond = 10;
    public bool _playOnce, _disableUponCompletion, _enableEvents, _newMaterialInstance;
    public bool _playOnEnable = true;
    public bool _isPlaying;

    private readonly List<Action> _voidEventCallbackList = [];
    private int _index;
    private Vector2 _textureSize;

    private MeshRenderer Renderer => Owner.Require<MeshRenderer>();
    private Vector2 Cell => new(1f / _columns, 1f / _rows);

    /// <summary>The callback runs at the end of a single play, when events are enabled.</summary>
    public void RegisterCallback(Action callback) => _voidEventCallbackList.Add(callback);

    public void UnRegisterCallback(Action callback) => _voidEventCallbackList.Remove(callback);

    public void ChangeMaterial(Material material, bool newInstance = false)
    {
        Renderer.Material = newInstance ? material.Copy() : material;
        FitFrame();
    }

    public void Play()
    {
        StopTasks();
        Renderer.Enabled = true;
        _index = 0;
        Run(Animate());
    }

    protected override void OnWake() => ChangeMaterial(Renderer.Material, _newMaterialInstance);

    protected override void OnEnable()
    {
        FitFrame();
        if (_playOnEnable)
            Play();
    }

    private void FitFrame() => Renderer.Material.TextureScale = _textureSize = Cell / _scale - _buffer;

    private IEnumerable<Wait> Animate()
    {
        _isPlaying = true;
        // A single play shows the first row once more, and ends as soon as its last picture is up.
        var (limit, once) = (_columns * _rows, false);
        while (true)
        {
            ShowFrame();
            if (++_index >= limit)
            {
                _index = 0;
                if (_playOnce)
                {
                    if (once)
                        break;
                    (limit, once) = (_columns, true);
                }
            }
            yield return Wait.Seconds(1 / _framesPerSecond);
        }
        if (_enableEvents)
            Array.ForEach(_voidEventCallbackList.ToArray(), callback => callback());
        if (_disableUponCompletion)
            Renderer.Enabled = false;
        _isPlaying = false;
    }

    private void ShowFrame()
    {
        int row = _index / _columns;
        var corner = new Vector2(_index % _columns * Cell.X, row == 0 ? 0 : 1 - row * Cell.Y);
        Renderer.Material.TextureOffset = corner + (Cell - _textureSize) / 2 + _offset;
    }
}
