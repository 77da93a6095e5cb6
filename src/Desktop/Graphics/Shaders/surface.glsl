// Meshes. Light is worked out at the corners, apart from shadows, haze and the highlight on things seen close up.
// Centroid sampling keeps a sliver of a triangle from being given a colour from far outside itself.
centroid BETWEEN vec3 shade;
#ifdef SHADOWED
// Without shadows the sun reaches every corner, and its light is folded into the shade.
centroid BETWEEN vec3 sunlight;
BETWEEN vec3 shadowPlace;
#endif
#ifdef GROUNDED
BETWEEN vec3 contactPlace;
#endif
#ifdef TEXTURED
BETWEEN vec2 picturePlace;
#endif
#ifdef GLOSSY
BETWEEN vec4 mirroredAndGloss;
#endif
#if defined(TRANSPARENT) || defined(DITHERED)
BETWEEN float opacity;
#endif

#ifdef VERTEX

#define EMISSION EXTRA.rgb
#define UNLIT EXTRA.a

void main() {
    mat4 toWorld = pose();
    vec4 world = toWorld * vec4(position, 1.0);
    gl_Position = ToClip * world;
    vec3 facing = worldNormal(toWorld);
    vec3 sight = normalize(world.xyz - EYE);
#ifdef TWOSIDED
    facing = faceforward(facing, sight, facing);
#endif
    vec4 paint = colour * TINT;
    float gloss = finish.x;
    float glow = max(finish.y, UNLIT);

    // The sun's share rises quickly, so that walls at a slant are still sunny.
    float towards = max(dot(facing, TOWARDS_SUN), 0.0);
    float sunny = towards * (1.45 - 0.6 * towards + 0.15 * facing.y);
    // Walls catch light from the sunny street, and a little more on one side, so that shaded ones differ.
    float openness = 1.03 + 0.05 * facing.y - 0.08 * facing.y * facing.y + 0.035 * facing.x;
    vec3 ambient = mix(FROM_GROUND, FROM_SKY, facing.y * 0.5 + 0.5) * openness;
    if (clamp(world.xyz, RoomMin.xyz, RoomMax.xyz) == world.xyz) {
        ambient = Lamps.rgb * mix(vec3(0.76, 0.74, 0.8), vec3(1.0), dot(facing, vec3(0.08, 0.5, 0.22)) + 0.66);
        sunny = 0.0;
    }

    vec3 mirrored = reflect(sight, facing);
    float grazing = 1.0 - abs(dot(sight, facing));
    vec3 surroundings = mix(FROM_GROUND * 0.7, HORIZON, smoothstep(-0.3, 0.25, mirrored.y));
    float sheen = gloss * (0.05 + 0.4 * grazing * grazing * grazing);

    vec3 lit = paint.rgb * SUN * (sunny * (1.0 - glow));
#ifdef GLOSSY
    mirroredAndGloss = vec4(mirrored, gloss);
#else
    // The tenth power, multiplied out: software OpenGL works a power out from a logarithm, at many times the cost.
    float towardsGlint = max(dot(mirrored, TOWARDS_SUN), 0.0);
    float squared = towardsGlint * towardsGlint;
    lit += 0.3 * gloss * squared * squared * squared * squared * squared;
#endif
    shade = mix(mix(paint.rgb * ambient, surroundings, sheen), paint.rgb, glow) + EMISSION;
#ifdef SHADOWED
    sunlight = lit;
    // Looked up a little off the surface, which would otherwise shadow itself in stripes.
    float lift = TEXEL_METRES * (2.6 - 2.2 * facing.y * facing.y);
    shadowPlace = (ToShadow * vec4(world.xyz + facing * lift, 1.0)).xyz;
#else
    shade += lit;
#endif
#ifdef GROUNDED
    contactPlace = vec3(world.xz * ToContactMap.xy + ToContactMap.zw, 1.0 - world.y / 1.1);
#endif
#ifdef TEXTURED
    picturePlace = uv;
#endif
#if defined(TRANSPARENT) || defined(DITHERED)
    opacity = paint.a;
#endif
}

#else

uniform sampler2D picture;
uniform sampler2D contacts;

#ifdef SHADOWED
uniform sampler2DShadow stillShadows;
uniform sampler2DShadow movingShadows;

// Each look is filtered between four texels already; two, half a texel off on a diagonal, soften the edge enough.
float softly(sampler2DShadow map, vec3 place, float texel) {
    vec3 reach = vec3(0.5, 0.5, 0.0) * texel;
    return 0.5 * (texture(map, place + reach) + texture(map, place - reach));
}

// The shadow of what fades out is drawn whole into the map of moving shadows, and lightened where it falls by as much
// as is gone of it, with whatever else falls there meanwhile.
float fading(vec2 place) {
    vec2 inside = step(FadingShadow.xy, place) * step(place, FadingShadow.zw);
    return SHADOW_GONE * inside.x * inside.y;
}

float sunShare() {
#if defined(AFAR)
    return texture(stillShadows, shadowPlace);
#elif defined(PASTMOVERS)
    return softly(stillShadows, shadowPlace, STILL_TEXEL);
#elif defined(TWOMAPS)
    vec3 moving = vec3(shadowPlace.xy * ToMovingShadow.xy + ToMovingShadow.zw, shadowPlace.z);
    vec2 fromMiddle = abs(moving.xy - 0.5);
    float fade = max(clamp(max(fromMiddle.x, fromMiddle.y) * 10.0 - 4.0, 0.0, 1.0), fading(moving.xy));
    return min(softly(stillShadows, shadowPlace, STILL_TEXEL), max(softly(movingShadows, moving, MOVING_TEXEL), fade));
#elif defined(ONELOOK)
    return max(texture(movingShadows, shadowPlace), fading(shadowPlace.xy));
#else
    return max(softly(movingShadows, shadowPlace, MOVING_TEXEL), fading(shadowPlace.xy));
#endif
}
#endif

void main() {
#ifdef DITHERED
    if (!keptAt(opacity))
        discard;
#endif
#ifdef SHADOWED
    float sun = sunShare();
    vec4 result = vec4(shade + sunlight * sun, 1.0);
#else
    float sun = 1.0;
    vec4 result = vec4(shade, 1.0);
#endif
#ifdef GROUNDED
    float low = clamp(contactPlace.z, 0.0, 1.0);
    result.rgb *= 1.0 - vec3(0.26, 0.25, 0.17) * (texture(contacts, contactPlace.xy).r * low * low);
#endif
#ifdef TEXTURED
    result *= texture(picture, picturePlace);
#endif
#ifdef GLOSSY
    // One glint from the sun, and a fainter one from the other side, so that shade is never dull.
    vec3 mirrored = normalize(mirroredAndGloss.xyz);
    float gloss = mirroredAndGloss.w;
    float glint = 1.0 / (1.0 + (1.0 - dot(mirrored, TOWARDS_SUN)) * (4.0 + 26.0 * gloss));
    float fill = 1.0 / (1.0 + (1.0 - dot(mirrored, normalize(TOWARDS_SUN * vec3(-1.0, 0.8, -1.0)))) * 12.0);
    result.rgb += gloss * (glint * glint * (0.2 + 0.55 * sun) + fill * fill * 0.2);
#endif
    float far = HAZE / gl_FragCoord.w;
    result.rgb = graded(mix(HORIZON, result.rgb, 1.0 / (1.0 + far * (0.4 + 0.6 * far))));
#ifdef TRANSPARENT
    result.a *= opacity;
    pixel = vec4(result.rgb * result.a, result.a);
#else
    pixel = vec4(result.rgb, 1.0);
#endif
}

#endif
