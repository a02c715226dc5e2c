// Quads that face the camera. Extra is the corner's offset from the centre, in metres; for STREAKS, Normal is the streak.
// For FLOORED, Normal.y is how far below the centre the ground lies: the ground would cut the quad in a hard straight line, so the
// quad fades out towards it instead; and, where the ground is known, it is drawn a little nearer than it stands, unchanged on
// screen, so that what it burns on, such as a wing, cuts it nowhere either.
VARYING vec2 uv;
VARYING vec4 color;
#ifdef FLOORED
VARYING float lift;         // the height above the ground, in a share of the fading band
#endif

#ifdef VERTEX

#ifdef FLOORED
// The band above the ground over which a quad fades out, as a share of the distance from its centre to a corner.
const float FloorSoftness = 0.6;

// How far nearer a quad is drawn, as a share of that distance, when the ground under it is known.
const float DrawnNearer = 0.7;

// Metres: a ground farther below than this is none that is known.
const float NoFloor = 1e4;
#endif

void main() {
    vec3 center = (Model * vec4(Position, 1.0)).xyz;
    vec2 offset = Extra * length(Model[0].xyz);
    uv = Tiling.xy + Uv * Tiling.zw;
    color = Color * Tint;
#ifdef DAYLIT
    color.rgb *= min(Ambient + SunColor * 0.75, vec3(1.0));
#endif
    color.rgb = fogged(color.rgb, center);

    // A quad that would fill the screen fades away instead.
    color.a *= saturate(length(center) / length(offset) - 0.7);
#ifdef STREAKS
    vec3 corner = normalize(cross(Normal, center)) * offset.x + Normal * (0.5 * sign(offset.y));
#else
    vec3 corner = CameraRight * offset.x + CameraUp * offset.y;
#endif
#ifdef FLOORED
    lift = (Normal.y * length(Model[1].xyz) + corner.y) / (FloorSoftness * length(offset));
#endif
    vec3 point = center + corner * step(0.004, color.a);
#ifdef FLOORED
    point *= max(1.0 - DrawnNearer * step(Normal.y, NoFloor) * length(offset) / length(center), 0.5);
#endif
    gl_Position = ViewProjection * vec4(point, 1.0);
}

#else

void main() {
    Pixel = color * texture(MainTexture, uv);
#ifdef FLOORED
    Pixel.a *= saturate(lift);
#endif
}

#endif
