// Lights as glowing spots that face the camera. A far light stays a few pixels wide and dims instead of vanishing.
// Lights stand in level rows: Normal.xz is the step to the next light of the row and Normal.y the light's rank, how many times its
// place in the row halves evenly; Uv is the step to the next row (x and z). Both steps are zero where there is none. Where a row
// crowds on screen, from afar or seen along it, every other light fades out, and then every other one of those, so that the row
// reads as separate lights rather than as a glowing bar; and rows that crowd each other dim by how much each light overlaps them.
VARYING vec2 corner;
VARYING vec3 glow;

#ifdef VERTEX

// Half the side of a far light's square, in pixels, by day and by night.
const float FewestPixelsByDay = 1.8, FewestPixelsByNight = 2.4;

// Lights closer than this many half-sides apart on screen overlap; the glow's bright core is about one half-side across.
const float Overlapping = 1.8;

// How much brighter a light of a thinned row shines for each halving, as it stands for the lights faded out around it.
const float StandsForMore = 0.2;

// The least that crowding rows leave of a light, so that a short bar seen end on still shows.
const float MostDimmed = 0.15;

// Metres across the line of sight between a light and its neighbour one step away.
float apart(vec3 step, vec3 view) {
    return length(step - dot(step, view) * view);
}

// How many times a row must be halved for its lights to stand apart on screen, 0 for none.
float halvings(vec3 step, vec3 view, float shown) {
    return dot(step, step) > 0.0 ? log2(max(Overlapping * shown / max(apart(step, view), 1e-3 * shown), 1.0)) : 0.0;
}

void main() {
    vec3 center = (Model * vec4(Position, 1.0)).xyz;
    float reach = length(center);
    vec3 view = center / reach;
    float radius = abs(Extra.x) * length(Model[0].xyz) * (0.8 + 0.7 * Night);
    float shown = max(radius, reach * PixelSize * mix(FewestPixelsByDay, FewestPixelsByNight, Night));

    float halved = halvings(mat3(Model) * vec3(Normal.x, 0.0, Normal.z), view, shown);
    float kept = saturate(Normal.y + 1.0 - halved) * (1.0 + StandsForMore * min(halved, 4.0));
    vec3 nextRow = mat3(Model) * vec3(Uv.x, 0.0, Uv.y);
    float spared = dot(nextRow, nextRow) > 0.0 ? clamp(apart(nextRow, view) / (Overlapping * shown), MostDimmed, 1.0) : 1.0;

    corner = sign(Extra);
    glow = Color.rgb * Tint.rgb * Color.a * mix(0.7, 1.25, Night) * pow(radius / shown, mix(0.75, 0.33, Night)) * sqrt(1.0 - fogAmount(center));
    glow *= kept * spared;

    // Drawn a little nearer than it stands, so that the ground does not cut it in half. A light faded out takes no pixel.
    float nearer = max(0.93 - 2.0 * radius / reach, 0.5);
    gl_Position = ViewProjection * vec4((center + (CameraRight * corner.x + CameraUp * corner.y) * shown * step(0.004, kept)) * nearer, 1.0);
}

#else

void main() {
    float edge = saturate(1.0 - length(corner));
    float core = edge * edge;
    Pixel = vec4(glow * (1.5 * core) + dot(glow, vec3(0.3)) * core * core, 1.0);
}

#endif
