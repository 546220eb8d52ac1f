using Vantorelle.Engine.Rendering;
using Vantorelle.Game.Core.Collections;

namespace Vantorelle.Game.Look;

public partial class MaterialManager
{
    /// <summary>
    /// One world's textures, one per textured material in <see cref="texturedMaterials"/> order. Slots
    /// given the same texture object share one stored entry, so writing one of them changes them all.
    /// A material without a slot reads and writes slot 0 after the list's index error.
    /// </summary>
    public sealed class TextureSet
    {
        public TextureSet(Texture2D?[] slotTextures) => Textures = new ArrayUtils.GeniList<Texture2D?>(slotTextures);

        public ArrayUtils.GeniList<Texture2D?> Textures { get; }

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
