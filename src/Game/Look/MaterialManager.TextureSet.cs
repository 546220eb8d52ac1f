using Vantorelle.Engine.Rendering;
using Vantorelle.Game.Core.Collections;

namespace Vantorelle.Game.Look;

public partial class MaterialManager
{
    /// <summary>
    /// One world's textures, one per textured material in <see cref="texturedMaterials"/> order. Slots
    /// given the same texture object share one stored entry, so writing one of them changes them all.
    /// A material without a slot reads and writes slot 0 after the list's index error. A set made from
    /// a slot source takes its textures (loading them) the first time it is read.
    /// </summary>
    public sealed class TextureSet
    {
        private Func<Texture2D?[]>? _slotSource;
        private ArrayUtils.GeniList<Texture2D?>? _textures;

        public TextureSet(Texture2D?[] slotTextures) => _textures = new ArrayUtils.GeniList<Texture2D?>(slotTextures);

        /// <summary>A set whose slot textures come from the source on first use.</summary>
        public TextureSet(Func<Texture2D?[]> slotSource) => _slotSource = slotSource;

        /// <summary>Whether the set has taken its textures yet.</summary>
        public bool IsLoaded => _textures is not null;

        public ArrayUtils.GeniList<Texture2D?> Textures
        {
            get
            {
                if (_textures is null)
                {
                    _textures = new ArrayUtils.GeniList<Texture2D?>(_slotSource!());
                    _slotSource = null;
                }
                return _textures;
            }
        }

        public Texture2D? this[MaterialName materialName] => Textures[SlotOf(materialName)];

        public void SetTexture(MaterialName materialName, Texture2D? texture) => Textures[SlotOf(materialName)] = texture;

        private int SlotOf(MaterialName materialName)
        {
            int slot = Array.IndexOf(texturedMaterials, materialName);
            if (slot < 0)
            {
                // The list reports the bad position; the slot of the ball quad stands in.
                _ = Textures[slot];
                slot = 0;
            }
            return slot;
        }
    }
}
