// Copies a finished picture, smoothing its stair-steps: finds how far along its step an edge pixel lies, and takes
// that much of the neighbour across the edge.
#ifdef VERTEX

void main() {
    gl_Position = vec4(position.xy, 0.0, 1.0);
}

#else

uniform sampler2D picture;

const float FAINTEST_EDGE = 0.045;
const float LONGEST_STEP = 28.0;

// Green counts for most, but the others count enough to tell a red roof from a blue sky.
float tone(vec4 colour) { return dot(colour.rgb, vec3(0.36, 0.5, 0.14)); }

vec4 colourAt(vec2 place) { return textureLod(picture, place * PIXEL * 0.5, 0.0); }

// The pixel itself is always in the picture, and needs no clamping.
float ownTone() { return tone(texelFetch(picture, ivec2(gl_FragCoord.xy), 0)); }

float toneBeside(int x, int y) {
    return tone(texelFetch(picture, clamp(ivec2(gl_FragCoord.xy) + ivec2(x, y), ivec2(0), textureSize(picture, 0) - 1), 0));
}

#ifdef MARKING

// Copies every pixel, and marks those on an edge as nearer than the smoothing's triangle, which is then drawn only
// where it is hidden. A quick look does: two filtered samples cover a pixel's four neighbours.
void main() {
    vec4 ownColour = texelFetch(picture, ivec2(gl_FragCoord.xy), 0);
    float own = tone(ownColour);
    vec2 place = gl_FragCoord.xy;
    pixel = ownColour;
    gl_FragDepth = abs(tone(colourAt(place + 0.5)) - own) + abs(tone(colourAt(place - 0.5)) - own) < FAINTEST_EDGE ? 1.0 : 0.0;
}

#else

void main() {
    vec2 place = gl_FragCoord.xy;
    float own = ownTone();
    vec4 around = vec4(toneBeside(1, 0), toneBeside(-1, 0), toneBeside(0, 1), toneBeside(0, -1)) - own;
    vec4 contrast = abs(around);
    float strongest = max(max(contrast.x, contrast.y), max(contrast.z, contrast.w)) + 1e-3;

    // At the corner of a step both ways look alike; the pixels on the diagonals tell them apart.
    vec4 corners = vec4(toneBeside(1, 1), toneBeside(-1, 1), toneBeside(1, -1), toneBeside(-1, -1)) - own;
    float level = 2.0 * abs(around.z + around.w) + abs(corners.x + corners.z - 2.0 * around.x)
        + abs(corners.y + corners.w - 2.0 * around.y);
    float upright = 2.0 * abs(around.x + around.y) + abs(corners.x + corners.y - 2.0 * around.z)
        + abs(corners.z + corners.w - 2.0 * around.w);
    vec2 along = level >= upright ? vec2(1.0, 0.0) : vec2(0.0, 1.0);
    vec2 sides = level >= upright ? around.zw : around.xy;
    bool ahead = abs(sides.x) >= abs(sides.y);
    vec2 across = ahead ? along.yx : -along.yx;
    float rise = ahead ? sides.x : sides.y;

    // Walk both ways on the line between the two rows, until its tone changes.
    vec2 seam = place + across * 0.5;
    vec2 reach = vec2(1.0), change, going;
    float stride = 1.0;
    do {
        change = vec2(tone(colourAt(seam + along * reach.x)), tone(colourAt(seam - along * reach.y))) - own - rise * 0.5;
        going = step(abs(change), vec2(abs(rise) * 0.25));
        reach += going * stride;
        stride *= 1.5;
    } while (going.x + going.y > 0.0 && reach.x + reach.y < LONGEST_STEP * 2.0);

    bool towardsUs = (reach.x < reach.y ? change.x : change.y) * rise > 0.0;
    float share = towardsUs ? 0.5 - (min(reach.x, reach.y) - 0.5) / (reach.x + reach.y - 1.0) : 0.0;
    // A speck or a diagonal has no step to walk along; it is softened by how far it stands out.
    float lonely = min(abs(dot(around, vec4(2.0)) + dot(corners, vec4(1.0))) / (12.0 * strongest), 1.0);
    pixel = vec4(colourAt(place + across * max(share, 0.7 * lonely * lonely)).rgb, 1.0);
}

#endif
#endif
