// Round dots with a dark rim for an upright orthographic camera. Each is a quad whose corners all lie on its point.

VARYING vec2 corner;

#ifdef VERTEX

uniform vec2 Radius;        // in scene units, and at most in half heights of the view

void main()
{
    corner = Uv * 2.0 - 1.0;
    float radius = min(Radius.x, Radius.y / ViewProjection[1][1]);
    gl_Position = ViewProjection * (Model * vec4(Position, 1.0) + vec4(corner * radius, 0.0, 0.0));
}

#else

void main()
{
    float fromMiddle = length(corner);
    float pixel = abs(dFdx(corner.x));
    vec3 color = Tint.rgb * mix(0.15, 1.0, saturate((0.7 - fromMiddle) / pixel + 0.5));
    Pixel = vec4(color, Tint.a * saturate((1.0 - fromMiddle) / pixel));
}

#endif
