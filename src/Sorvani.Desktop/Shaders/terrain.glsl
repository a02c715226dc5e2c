// The ground. Cover says what grows where; Landscape, 30 km across, frays those borders, scatters woods and adds ridges.
// Texture fetches are what costs, even in a branch not taken, so there are three, and one more each close by, by water and at night.
#include water

VARYING vec3 point;
VARYING vec3 normal;
VARYING vec3 place;     // metres: x and z in the ground patterns, y above the sea
VARYING vec2 coverUv;

#ifdef VERTEX

uniform vec3 Corner;
uniform vec2 CoverTiling;

void main() {
    point = (Model * vec4(Position, 1.0)).xyz;
    normal = Normal;
    place = Corner + Position;
    coverUv = Uv * CoverTiling.x + CoverTiling.y;
    gl_Position = ViewProjection * vec4(point, 1.0);
}

#else

uniform sampler2D Cover;        // forest, rock, town, water
uniform sampler2D Landscape;    // slope east, slope north, woods, towns
uniform sampler2D Grain;        // brightness of grass, tree crowns and stone from close by
uniform sampler2D Atlas, TownLights;
uniform vec3 FieldsColor, ForestColor, RockColor, TownColor, WaterColor;
uniform vec4 FieldsPlace, ForestPlace, RockPlace, TownPlace;    // left, width and height in the atlas, repeats per metre
uniform sampler2D _WaterBumpMap;
uniform vec4 _WaveOffset;
uniform float SnowLine, BasemapDistance, GrainRange;

// Ridges: how much relief to add to the mesh's. TownCover: how much of fully urban ground is built on.
#ifdef ZONE
uniform float Rim;              // 1 / the distance from the origin at which the ground ends
const float Ridges = 0.4, TownCover = 0.98;
#else
const float Ridges = 1.0, TownCover = 0.56;
const float TreeLine = 2000.0;
#endif

const float LandscapeSize = 30000.0;
const float GrainSize = 100.0;
const float WaveSize = 250.0;
const float WaveRange = 9000.0;
const float Shore = 0.15;
const vec3 Snow = vec3(0.9, 0.92, 0.96);
const vec3 Sand = vec3(0.78, 0.72, 0.56);
const vec3 Shallows = vec3(0.13, 0.42, 0.47);

// 0 below zero and 1 above, over at least a pixel so that it does not crawl.
float border(float value, float softness) { return saturate(0.5 + value / (softness + 1.5 * fwidth(value))); }

// How a layer's texture differs from its mean colour. It fades out before the atlas's neighbours would blur into it.
vec3 pattern(vec4 layer, vec3 mean, vec2 across, vec2 up) {
    float footprint = sqrt(max(dot(across, across), dot(up, up))) * layer.w;
    float margin = min(footprint + 0.0005, 0.5);
    vec2 uv = clamp(fract(place.xz * layer.w), margin, 1.0 - margin);
    vec2 scale = layer.yz * layer.w;
    return (textureGrad(Atlas, vec2(layer.x, 0.0) + uv * layer.yz, across * scale, up * scale).rgb - mean) * saturate(2.0 - 20.0 * footprint);
}

vec3 water(float depth, vec4 land, vec3 view, float range) {
    vec2 waves = texture(_WaterBumpMap, place.xz / WaveSize + _WaveOffset.xy).rg - 0.5;
    vec2 ripples = land.rg * 0.015 + waves * (0.4 * saturate(2.0 - 2.0 * range / WaveRange));
    vec3 body = mix(Shallows, WaterColor, depth) * (1.0 + 0.25 * land.a);
    return waterColor(body, skyReflection(vec3(view.x, abs(view.y) + 0.1, view.z)), point, ripples);
}

void main() {
    float range = length(point);
    vec3 view = point / range;
    vec4 cover = textureLod(Cover, coverUv, 0.0);
#ifdef PLAIN
    vec4 land = vec4(0.0);
#else
    vec4 land = texture(Landscape, place.xz / LandscapeSize) - 0.5;
#endif

    vec2 slope = -normal.xz / normal.y;
    float steep = length(slope);
#ifdef ZONE
    float rugged = saturate(3.0 * steep);
    float stony = 0.7 * cover.g - 0.5;
    float beach = saturate((2.5 - place.y) * 0.6);
#else
    // The weights come in hard bands of altitude, which the altitude itself softens.
    float rugged = saturate(2.5 * steep + max(place.y - 700.0, 0.0) / 2200.0);
    float stony = 0.06 * cover.g + clamp((place.y - min(TreeLine, SnowLine - 450.0)) / 2400.0, -0.6, 0.5) - 0.2;
    float beach = 0.0;
#endif
    rugged *= Ridges * (1.0 - cover.b);
    slope += land.rg * (0.07 + 1.9 * rugged);
    vec3 n = normalize(vec3(-slope.x, 1.0, -slope.y));
    float cliff = 1.0 - n.y;

    // Each weight covers those after it.
    float wet = cover.a * (1.0 + land.b + land.a);
    float sea = border(wet - Shore, 0.002);
    float dry = 1.0 - sea;
    float snow = dry * border((place.y - SnowLine) / 1800.0 - 1.2 * land.b * Ridges - 0.15 * cliff, 0.06) * saturate(3.0 - 2.0 * steep);
    float town = border(cover.b * TownCover + land.a - 0.58 - 2.0 * cliff, 0.015) * saturate(cover.b * 8.0);
    float bare = stony - land.b * Ridges;
    float rock = border(bare + 0.6 * cliff + 0.3 * steep, 0.1);
#ifdef WOODS
    float woods = 0.35 * cover.r + 0.3 * rugged - 0.12 * cover.b + land.b - 0.6 * land.a - 0.17;
#else
    float woods = cover.r + land.b - 0.5;
#endif
#ifdef ZONE
    // Airfields are the one place with no forest in their cover at all.
    woods -= saturate(1.0 - 15.0 * cover.r);
#endif
    float forest = border(min(woods, -0.15 - bare), 0.012);

    float left = dry - snow;
    left -= town *= left;
    left -= rock *= left;
    left -= forest *= left;
    float fields = left;

    // Only the strongest layer is textured; where layers meet, the others add their mean colours. BASEMAP: all of it lies so far off
    // that every layer is drawn as its mean colour.
    vec4 weights = vec4(fields, forest, rock, town);
    vec3 ground = mat4x3(FieldsColor, ForestColor, RockColor, TownColor) * weights;
#ifndef BASEMAP
    float stone = rock + snow;
    float strongest = max(max(fields, forest), max(stone, town));
    vec4 layer = town == strongest ? TownPlace : stone == strongest ? RockPlace : forest == strongest ? ForestPlace : FieldsPlace;
    vec3 mean = town == strongest ? TownColor : stone == strongest ? RockColor : forest == strongest ? ForestColor : FieldsColor;

    // Hillsides and high ground are pasture, not ploughed.
    float shown = fields == strongest ? saturate(1.2 - 2.0 * steep - 1.5 * rugged - cover.r) : 1.0;
    shown *= (strongest - 0.5 * snow) * saturate(4.0 - 4.0 * range / BasemapDistance);

    // Seen along the ground, a step sharper than the filter's own choice keeps fields from smearing.
    float sharpness = clamp(0.4 + 1.2 * abs(view.y), 0.5, 1.0);
    vec2 across = dFdx(place.xz) * sharpness, up = dFdy(place.xz) * sharpness;
    ground += pattern(layer, mean, across, up) * shown;
#endif
    ground = ground * (1.0 + fields * land.a * vec3(0.3, 0.14, 0.1)) + snow * Snow;
    beach = max(beach, saturate((wet - Shore) * 70.0 + 1.6));
    ground = mix(ground, Sand * dry, beach * (1.0 - snow) * (1.0 - 0.8 * town));
    ground = mix(ground, FreshSnow, SnowCover * dot(weights, vec4(0.8, 0.35, 0.6, 0.5)));

    vec3 glow = vec3(0.0);
#if defined(NEAR) && !defined(PLAIN)
    vec3 grain = (texture(Grain, place.xz / GrainSize, -0.7).rgb - 0.5) * saturate(2.0 - 2.0 * range / GrainRange);
    ground *= 1.0 + dot(grain, vec3(0.75 * fields + 0.3 * town, 1.3 * forest, rock + 0.2 * snow)) * (1.0 - 0.8 * beach);
#endif
#if defined(NIGHT_ON) && !defined(PLAIN)
    glow = texture(TownLights, place.xz * TownPlace.w, -0.7).rgb * (town * Night * (1.3 + min(range / 3000.0, 2.5)));
#endif

    vec3 color = ground * lighting(n, point) + glow;
#ifdef WET
    color += sea * water(saturate((wet - Shore) * 4.0), land, view, range);
#endif

    float hidden = fogAmount(point);
#ifdef ZONE
    vec2 outward = abs(Eye.xz + point.xz) * Rim;
    hidden = max(hidden, smoothstep(0.82, 1.0, max(outward.x, outward.y)));
#endif
    Pixel = vec4(mix(color, haze(view), hidden), 1.0);
}

#endif
