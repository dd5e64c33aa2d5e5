# contact: jeff
I hear you've given up food that comes with instructions. Good. I've opened a sandwich hatch.
One question before I serve you. Triangles or rectangles?
* Triangles.
  Correct. A triangle has a point, and the point goes in the soup.
* Rectangles.
  I am sending out one of each. Eat both and apologise when ready.
* It tastes the same either way.
  I've had to close the hatch for a minute. There's a queue. They know it's your fault.
- Cheese and pickle, tomato soup. Eaten sitting down, with your coat off.
* I usually eat on the move.
- That's why I fill the cup to the very top.
-> END
