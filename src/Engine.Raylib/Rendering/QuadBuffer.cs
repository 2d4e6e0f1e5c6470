using Raylib_cs;

namespace Grimhaven.Engine.Raylib.Rendering;

/// <summary>
/// A vertex array of up to <see cref="Capacity"/> quads on the GPU, drawn with raylib's default shader in one
/// call: the quads of a frame go up in a few large uploads instead of one driver call per corner.
/// </summary>
internal sealed unsafe class QuadBuffer : IDisposable
{
    public const int Capacity = 8192;

    private readonly uint _vao;
    private readonly uint _vbo;
    private readonly uint _ebo;
    private readonly int _mvpLocation;
    private readonly int _colorLocation;

    private QuadBuffer(uint vao, uint vbo, uint ebo, int mvpLocation, int colorLocation)
    {
        _vao = vao;
        _vbo = vbo;
        _ebo = ebo;
        _mvpLocation = mvpLocation;
        _colorLocation = colorLocation;
    }

    /// <summary>Makes the buffers; null when the GL context has no vertex arrays (the caller draws corner by corner).</summary>
    public static QuadBuffer? TryCreate()
    {
        var vao = Rlgl.LoadVertexArray();
        if (vao == 0) return null;
        Rlgl.EnableVertexArray(vao);
        var vbo = Rlgl.LoadVertexBuffer(null, Capacity * 4 * QuadVertex.Size, true);
        var locs = Rlgl.GetShaderLocsDefault();
        var position = (uint)locs[(int)ShaderLocationIndex.VertexPosition];
        var texcoord = (uint)locs[(int)ShaderLocationIndex.VertexTexcoord01];
        var color = (uint)locs[(int)ShaderLocationIndex.VertexColor];
        Rlgl.SetVertexAttribute(position, 2, Rlgl.FLOAT, false, QuadVertex.Size, 0);
        Rlgl.EnableVertexAttribute(position);
        Rlgl.SetVertexAttribute(texcoord, 2, Rlgl.FLOAT, false, QuadVertex.Size, 8);
        Rlgl.EnableVertexAttribute(texcoord);
        Rlgl.SetVertexAttribute(color, 4, Rlgl.UNSIGNED_BYTE, true, QuadVertex.Size, 16);
        Rlgl.EnableVertexAttribute(color);
        var indices = new ushort[Capacity * 6];
        for (var q = 0; q < Capacity; q++)
        {
            var v = (ushort)(q * 4);
            indices[q * 6] = v;
            indices[q * 6 + 1] = (ushort)(v + 1);
            indices[q * 6 + 2] = (ushort)(v + 2);
            indices[q * 6 + 3] = v;
            indices[q * 6 + 4] = (ushort)(v + 2);
            indices[q * 6 + 5] = (ushort)(v + 3);
        }
        uint ebo;
        fixed (ushort* data = indices) ebo = Rlgl.LoadVertexBufferElement(data, indices.Length * sizeof(ushort), false);
        Rlgl.DisableVertexArray();
        return new QuadBuffer(vao, vbo, ebo, locs[(int)ShaderLocationIndex.MatrixMvp], locs[(int)ShaderLocationIndex.ColorDiffuse]);
    }

    /// <summary>Draws <paramref name="quads"/> quads of <paramref name="vertices"/> with <paramref name="texture"/>, in the current transform and blend mode.</summary>
    public void Draw(ReadOnlySpan<QuadVertex> vertices, int quads, uint texture)
    {
        if (quads == 0) return;
        // What raylib has batched so far must reach the screen first, to keep the order.
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableShader(Rlgl.GetShaderIdDefault());
        Rlgl.SetUniformMatrix(_mvpLocation, Raymath.MatrixMultiply(Rlgl.GetMatrixModelview(), Rlgl.GetMatrixProjection()));
        var white = stackalloc float[] { 1f, 1f, 1f, 1f };
        if (_colorLocation >= 0) Rlgl.SetUniform(_colorLocation, white, (int)ShaderUniformDataType.Vec4, 1);
        Rlgl.ActiveTextureSlot(0);
        Rlgl.EnableTexture(texture);
        Rlgl.EnableVertexArray(_vao);
        fixed (QuadVertex* data = vertices) Rlgl.UpdateVertexBuffer(_vbo, data, quads * 4 * QuadVertex.Size, 0);
        Rlgl.DrawVertexArrayElements(0, quads * 6, null);
        Rlgl.DisableVertexArray();
        Rlgl.DisableTexture();
        Rlgl.DisableShader();
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(_vao);
        Rlgl.UnloadVertexBuffer(_vbo);
        Rlgl.UnloadVertexBuffer(_ebo);
    }
}
