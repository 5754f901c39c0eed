/*
 * Draws a frame's batches through SDL's renderer. Submit walks the batches in order and sends each
 * to the window or, if it is marked offscreen, to a texture of its own, the world. BeginWorld
 * switches to that texture at the start of an offscreen run, and EndWorld switches back and lays
 * the result over the window. The world texture is kept between frames and replaced only when its
 * size changes or textures are forgotten.
 */
using Driftport.Engine.Drawing;
using SDL;
using static SDL.SDL3;

namespace Driftport.Engine.Sdl;

/// <summary>Draws with the graphics card.</summary>
internal sealed unsafe class CardRenderer : WindowRenderer
{
    private readonly SDL_Renderer* _renderer;
    private readonly TextureCopies _textures;
    private SDL_Texture* _world;

    public CardRenderer(SDL_Renderer* renderer, string name)
    {
        _renderer = renderer;
        _textures = new TextureCopies(renderer);
        Name = name;

        // No picture repeats within its texture, and saying so spares SDL a look at every vertex.
        const SDL_TextureAddressMode Clamp = SDL_TextureAddressMode.SDL_TEXTURE_ADDRESS_CLAMP;
        SDL_SetRenderTextureAddressMode(_renderer, Clamp, Clamp);
    }

    public override string Name { get; }

    public override void SubmitEmpty()
    {
        Clear(DrawList.Background);
        SDL_RenderPresent(_renderer);
    }

    public override void Submit(DrawList list)
    {
        _textures.Free();
        Clear(DrawList.Background);
        var offscreen = false;
        // The target changes only where a run starts or ends. For window, offscreen, offscreen,
        // window, BeginWorld comes before the second batch and EndWorld before the fourth.
        foreach (var batch in list.Batches)
        {
            if (batch.Offscreen && !offscreen)
                BeginWorld(list);
            else if (!batch.Offscreen && offscreen)
                EndWorld(list);

            offscreen = batch.Offscreen;
            Draw(list, batch);
        }

        // A list that ends with an offscreen batch has no later window batch to close the run, so
        // it is closed here.
        if (offscreen)
            EndWorld(list);

        SDL_RenderPresent(_renderer);
    }

    /// <summary>
    /// SDL frees a renderer's textures along with it, so neither the world nor the copies need
    /// freeing first.
    /// </summary>
    public override void Dispose() => SDL_DestroyRenderer(_renderer);

    internal override bool WaitForMonitor() => SDL_SetRenderVSync(_renderer, 1);

    internal override void ForgetTextures()
    {
        _textures.Free(all: true);
        FreeWorld();
    }

    private void Clear(Color color)
    {
        SDL_SetRenderDrawColorFloat(_renderer, color.R, color.G, color.B, color.A);
        SDL_RenderClear(_renderer);
    }

    private void Draw(DrawList list, in Batch batch)
    {
        fixed (Vertex* vertices = list.Vertices)
        fixed (int* indices = list.Indices)
        {
            // The vertex pointer is moved to the batch's first vertex, so indices count from there
            // and not from the start of the list. The cast requires Vertex to have the same memory
            // layout as SDL_Vertex.
            SDL_RenderGeometry(
                _renderer, _textures.CopyOf(batch.Texture), (SDL_Vertex*)vertices + batch.FirstVertex,
                batch.VertexCount, indices + batch.FirstIndex, batch.IndexCount);
        }
    }

    private void BeginWorld(DrawList list)
    {
        var (width, height) = (list.OffscreenWidth, list.OffscreenHeight);
        if (_world is null || _world->w != width || _world->h != height)
        {
            FreeWorld();
            _world = _textures.Create(width, height, SDL_TextureAccess.SDL_TEXTUREACCESS_TARGET);
        }

        SDL_SetRenderTarget(_renderer, _world);
        // The reused texture still holds its last picture. It is cleared to the default colour,
        // not to the background, because it will be laid over the window.
        Clear(default);
    }

    private void EndWorld(DrawList list)
    {
        var area = new SDL_FRect { x = list.Area.X, y = list.Area.Y, w = list.Area.Width, h = list.Area.Height };
        SDL_SetRenderTarget(_renderer, null);
        SDL_RenderTexture(_renderer, _world, null, &area);
    }

    private void FreeWorld()
    {
        if (_world is not null)
            SDL_DestroyTexture(_world);

        // The null makes BeginWorld create a new texture instead of using the destroyed one.
        _world = null;
    }
}
