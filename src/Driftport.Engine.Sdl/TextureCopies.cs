/*
 * Maps engine textures to SDL textures: CopyOf uploads one whole when it first meets it, and
 * afterwards only the areas that changed. An entry lives until Free destroys its handle, so a
 * released texture keeps its copy until then. After everything is freed, CopyOf builds the copies
 * again from the engine's pixels.
 */
using Driftport.Engine.Drawing;
using SDL;
using static SDL.SDL3;

namespace Driftport.Engine.Sdl;

/// <summary>Keeps the renderer's copy of each of the engine's textures up to date.</summary>
internal sealed unsafe class TextureCopies(SDL_Renderer* renderer)
{
    private readonly Dictionary<Texture, nint> _copies = [];

    /// <summary>
    /// The result is not entered in the map here, so Free reaches only what CopyOf adds.
    /// </summary>
    public SDL_Texture* Create(int width, int height, SDL_TextureAccess access)
    {
        var texture = SDL_CreateTexture(renderer, WindowRenderer.BgraBytes, access, width, height);
        if (texture is null)
            throw new PlatformException($"The renderer has no room for a texture of {width} x {height}");

        SDL_SetTextureBlendMode(texture, (SDL_BlendMode)SDL_BLENDMODE_BLEND_PREMULTIPLIED);
        return texture;
    }

    public SDL_Texture* CopyOf(Texture texture)
    {
        var isNew = !_copies.TryGetValue(texture, out var handle);
        if (isNew)
        {
            handle = (nint)Create(texture.Width, texture.Height, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC);
            _copies.Add(texture, handle);
            SDL_UpdateTexture((SDL_Texture*)handle, null, texture.AddressOf(0, 0), texture.Pitch);
        }

        // A new copy was just uploaded whole, so its changes are only drained; left queued, they
        // would be uploaded again on the next call.
        while (texture.TryTakeChange(out var change))
        {
            var area = new SDL_Rect { x = change.X, y = change.Y, w = change.Width, h = change.Height };
            if (!isNew)
                SDL_UpdateTexture((SDL_Texture*)handle, &area, texture.AddressOf(area.x, area.y), texture.Pitch);
        }

        return (SDL_Texture*)handle;
    }

    /// <summary>Frees the copies of released textures or, when the device has lost them, all.</summary>
    public void Free(bool all = false)
    {
        foreach (var (texture, handle) in _copies)
        {
            if (!all && !texture.IsReleased)
                continue;

            SDL_DestroyTexture((SDL_Texture*)handle);
            // Dictionary allows removal during enumeration, so the loop carries on.
            _copies.Remove(texture);
        }
    }
}
