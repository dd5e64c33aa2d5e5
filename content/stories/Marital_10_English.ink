# contact: son
Are you awake? It's a bedtime question. I know it's been a while.
She was born at ten past two. She's called Wren. Everyone is well. You have a granddaughter.
* Oh, Theo. Ask me anything.
- When I was born, how did you know what to do? You always knew.
* We had no idea. Not for one day.
  What, never? You were making it UP? But I felt so safe.
  Oh. So that's how it's done. # happiness: 12
* You kept asking. We kept looking it up.
  So that's why you always "had to check the oven" first.
  I'd better get an oven. # happiness: 12
- Poppy has already been in. She has secured alternate Saturdays and the title Senior Aunt.
Wren is frowning at me. I think she has a question.
Come soon, both of you. It's raining, bring the frog umbrella. She should meet the whole family.
-> END
