// A smooth line of a width in pixels along the middle of a strip, across which v runs from 0 to 1.

VARYING vec2 uv;

#ifdef VERTEX

void main()
{
    uv = Uv;
    gl_Position = ViewProjection * Model * vec4(Position, 1.0);
}

#else

uniform float Width;

void main()
{
    vec2 along = vec2(dFdx(uv.x), dFdy(uv.x)), across = vec2(dFdx(uv.y), dFdy(uv.y));

    // The wedges that join two strips are skewed, and their middle would stick out of the corner.
    if (abs(dot(along, across)) > 0.02 * length(along) * length(across))
        discard;
    float pixels = abs(uv.y - 0.5) / max(length(across), 0.000001);
    Pixel = vec4(Tint.rgb, Tint.a * saturate(Width * 0.5 + 0.5 - pixels));
}

#endif
