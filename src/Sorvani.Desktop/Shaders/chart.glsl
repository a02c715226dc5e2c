// A map's ground, coloured by height. A baked chart holds height in red, water in green and the relief's light in blue.
// HEIGHTS: the texture is the terrain's own, whose blue is town. PATCH: it lies over a chart and melts into it.

VARYING vec2 uv;

#ifdef VERTEX

void main()
{
    uv = Uv;
    gl_Position = ViewProjection * Model * vec4(Position, 1.0);
}

#else

uniform sampler2D HeightTints;
uniform vec4 Sea;
uniform vec4 Shallows;

const vec3 Town = vec3(0.47, 0.46, 0.43);
const vec3 Coast = vec3(0.36, 0.53, 0.56);

void main()
{
    vec3 ground = texture(MainTexture, uv).rgb;
#ifdef HEIGHTS
    vec2 reach = 0.5 / vec2(textureSize(MainTexture, 0));
    vec3 northWest = texture(MainTexture, uv + vec2(-reach.x, reach.y)).rgb;
    vec3 southEast = texture(MainTexture, uv + vec2(reach.x, -reach.y)).rgb;
    vec3 around = (northWest + southEast + texture(MainTexture, uv + reach).rgb + texture(MainTexture, uv - reach).rgb) / 4.0;
    ground = mix(ground, around, 0.75);
    float slope = (southEast.r - northWest.r) * 255.0;
    float light = 1.0 + 0.5 * slope / (9.0 + abs(slope));
    float water = ground.g + 0.12;
    float town = 0.45 * ground.b;
#else
    float light = 0.5 + ground.b;
    float water = ground.g;
    float town = 0.0;
#endif

    vec3 land = mix(texture(HeightTints, vec2(ground.r, 0.5)).rgb, Town, town) * light;
    vec3 sea = mix(Shallows.rgb, Sea.rgb, smoothstep(0.5, 1.0, water));

    // The shore is where the water crosses a half, which stays a sharp line however far the texture is enlarged.
    float pixelsOffshore = (water - 0.5) / max(length(vec2(dFdx(water), dFdy(water))), 0.0001);
    vec3 color = mix(land, sea, saturate(pixelsOffshore + 0.5));
    Pixel = vec4(mix(color, Coast, 0.5 * saturate(1.1 - abs(pixelsOffshore))), 1.0);

#ifdef PATCH
    vec2 inside = min(uv, 1.0 - uv);
    float texelsPerPixel = abs(dFdx(uv.x)) * 0.5 / reach.x;
    Pixel.a = smoothstep(0.0, 0.06, min(inside.x, inside.y)) * (1.0 - smoothstep(1.5, 2.5, texelsPerPixel));
#endif
}

#endif
