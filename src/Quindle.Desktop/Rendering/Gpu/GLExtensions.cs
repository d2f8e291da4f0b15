namespace Quindle.Desktop.Rendering.Gpu;

/// <summary>The runs of OpenGL calls that the renderer makes again and again.</summary>
internal static unsafe class GLExtensions
{
    /// <summary>Stands for an <see cref="Rgba"/> among the sizes of a vertex's attributes.</summary>
    public const int ColorBytes = 0;

    extension(GL gl)
    {
        public void Switch(EnableCap feature, bool on)
        {
            if (on)
                gl.Enable(feature);
            else
                gl.Disable(feature);
        }

        public void Fill<T>(GLEnum kind, uint buffer, ReadOnlySpan<T> items, GLEnum usage = GLEnum.StreamDraw)
            where T : unmanaged
        {
            gl.BindBuffer(kind, buffer);
            fixed (T* data = items)
                gl.BufferData(kind, (nuint)(items.Length * sizeof(T)), data, usage);
        }

        /// <summary>Describes the bound buffer's vertices by the number of floats in each of their fields.</summary>
        public void DescribeAttributes<TVertex>(params ReadOnlySpan<int> floats) where TVertex : unmanaged
        {
            int offset = 0;
            for (int i = 0; i < floats.Length; i++)
            {
                bool isColor = floats[i] == ColorBytes;
                GLEnum type = isColor ? GLEnum.UnsignedByte : GLEnum.Float;
                gl.EnableVertexAttribArray((uint)i);
                gl.VertexAttribPointer((uint)i, isColor ? 4 : floats[i], type, isColor, (uint)sizeof(TVertex), (void*)offset);
                offset += isColor ? sizeof(Rgba) : floats[i] * sizeof(float);
            }
        }

        public void Bind(TextureSlot slot, uint texture)
        {
            gl.ActiveTexture(TextureUnit.Texture0 + (int)slot);
            gl.BindTexture(GLEnum.Texture2D, texture);
        }

        /// <summary>Makes a blank, bilinearly filtered texture, and leaves it bound.</summary>
        public uint NewTexture(TextureSlot slot, GLEnum format, int width, int height, GLEnum wrap = GLEnum.ClampToEdge)
        {
            uint texture = gl.GenTexture();
            GLEnum channels = format == GLEnum.DepthComponent16 ? GLEnum.DepthComponent : GLEnum.Rgba;
            gl.Bind(slot, texture);
            gl.TexImage2D(GLEnum.Texture2D, 0, (int)format, (uint)width, (uint)height, 0, channels, GLEnum.UnsignedByte, null);
            gl.SetSampling(GLEnum.TextureMinFilter, GLEnum.Linear);
            gl.SetSampling(GLEnum.TextureWrapS, wrap);
            gl.SetSampling(GLEnum.TextureWrapT, wrap);
            return texture;
        }

        public void SetSampling(GLEnum setting, GLEnum value) => gl.TexParameter(GLEnum.Texture2D, setting, (int)value);
    }
}
