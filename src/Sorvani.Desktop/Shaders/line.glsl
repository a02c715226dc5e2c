// A smooth line of a width in pixels along the middle of a strip, across which v runs from 0 to 1.

VARYING float across;

#ifdef VERTEX

void main()
{
    across = Uv.y - 0.5;
    gl_Position = ViewProjection * Model * vec4(Position, 1.0);
}

#else

uniform float Width;

void main()
{
    float pixels = abs(across) / max(length(vec2(dFdx(across), dFdy(across))), 0.000001);
    Pixel = vec4(Tint.rgb, Tint.a * saturate(Width * 0.5 + 0.5 - pixels));
}

#endif
