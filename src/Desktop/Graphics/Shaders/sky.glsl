// One triangle over the whole picture, behind everything. The pose turns a place on the screen into a direction.
BETWEEN vec3 direction;

#ifdef VERTEX

// How far below the horizon the sky is still drawn, as a share of the longest direction on the screen. Lower down the
// ground always stands in front, and each pixel the sky covers there would cost a depth test for nothing.
const float BELOW_HORIZON = 0.03;

void main() {
    gl_Position = vec4(position.xy, 1.0, 1.0);
    mat3 toDirection = mat3(pose());
    direction = toDirection * vec3(position.xy, 1.0);
    // Straight lines on the screen stay so, and the cut along one is made before any pixel is visited.
    gl_ClipDistance[0] = direction.y + BELOW_HORIZON * length(toDirection * vec3(1.0));
}

#else

void main() {
    vec3 towards = normalize(direction);
    float low = 1.0 - clamp(towards.y * 1.5, 0.0, 1.0);
    float glare = 1.0 / (1.0 + (1.0 - dot(towards, TOWARDS_SUN)) * 160.0);
    vec3 sky = mix(ZENITH, HORIZON, low * low * low);
    pixel = vec4(graded(mix(sky, vec3(1.0, 0.98, 0.88), min(glare * 1.25, 1.0))), 1.0);
}

#endif
